namespace Skyrung;

/// <summary>
/// An equation's layout read as tokens: numbers (the letters a, b, c, ... in order), the operators + − × ÷ and "=",
/// then "?" for the result. <see cref="Evaluate"/> computes the left side, × and ÷ before + and −.
/// </summary>
public static class EquationLayout
{
    public const string Result = "?";

    /// <summary>The layout's tokens, split at spaces.</summary>
    public static string[] Tokens(string layout) => layout.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static bool IsOperator(string token) => token is "+" or "−" or "×" or "÷";

    /// <summary>Letters of the left side: how many numbers come before the result.</summary>
    public static int Operands(string layout)
    {
        int n = 0;
        foreach (string t in Tokens(layout)) if (t.Length == 1 && char.IsAsciiLetterLower(t[0])) n++;
        return n;
    }

    /// <summary>
    /// The left side's value with these numbers for its letters, or null when the layout is not
    /// "letter (operator letter)* = ?" or a division does not come out whole.
    /// </summary>
    public static int? Evaluate(string layout, IReadOnlyList<int> numbers)
    {
        var tokens = Tokens(layout);
        if (tokens.Length < 3 || tokens[^1] != Result || tokens[^2] != "=") return null;
        int terms = tokens.Length - 2;
        if (terms % 2 == 0) return null;
        // Sum of products, each product built left to right.
        long sum = 0, product = 0;
        int sign = 1, used = 0;
        for (int i = 0; i < terms; i++)
        {
            string t = tokens[i];
            if (i % 2 == 0)
            {
                if (t.Length != 1 || t[0] != (char)('a' + used) || used >= numbers.Count) return null;
                int value = numbers[used++];
                if (i == 0 || tokens[i - 1] is "+" or "−") product = value;
                else if (tokens[i - 1] == "×") product *= value;
                else
                {
                    if (value == 0 || product % value != 0) return null;
                    product /= value;
                }
                continue;
            }
            if (!IsOperator(t)) return null;
            if (t is "+" or "−")
            {
                sum += sign * product;
                sign = t == "+" ? 1 : -1;
            }
        }
        sum += sign * product;
        return sum is >= int.MinValue and <= int.MaxValue ? (int)sum : null;
    }
}
