/*
 * Turns transform text into one matrix in a single left-to-right pass. Parse reads a name, then up
 * to six numbers in brackets, and has Build make a matrix that it multiplies into the running
 * result. One scanner is passed by reference to ReadName, so both move the same position.
 * Malformed input that these methods detect ends in a FormatException quoting the whole text.
 */
namespace Skyrung.Platform.Pictures;

/// <summary>
/// Parses a <c>transform</c> list: translate, scale, rotate(a [cx cy]), skewX, skewY and matrix, applied right
/// to left as SVG reads them ("translate(10) scale(2)" scales first).
/// </summary>
internal static class TransformParser
{
    public static Affine Parse(string text)
    {
        var result = Affine.Identity;
        var s = new NumberScanner(text);
        // Allocated once outside the loop, since stackalloc memory is freed only when the method
        // returns.
        Span<float> args = stackalloc float[6];
        while (!s.AtEnd)
        {
            int nameStart = s.Position;
            string name = ReadName(ref s);
            if (name.Length == 0) throw Bad(text, $"expected a transform name at offset {nameStart}");
            if (s.Take() != '(') throw Bad(text, $"expected '(' after {name}");
            int count = 0;
            while (s.Peek() != ')')
            {
                // The count is tested first, so a seventh argument is reported instead of indexing
                // past the buffer.
                if (count == args.Length || !s.TryNumber(out args[count])) throw Bad(text, $"bad arguments to {name}");
                count++;
            }
            s.Take();
            s.SkipSeparator();
            // Multiplying on the right makes the last entry act first: under "translate(10)
            // scale(2)", x = 3 becomes 6, then 16. The slice hides numbers left over from earlier
            // entries.
            result *= Build(text, name, args[..count]);
        }
        return result;
    }

    /// <summary>
    /// Names match by exact case. The three-number rotate moves its centre to the origin, turns,
    /// then moves back, so the centre stays fixed. The arm for known names must follow the exact
    /// counts, or it would reject valid calls.
    /// </summary>
    private static Affine Build(string text, string name, ReadOnlySpan<float> a) => (name, a.Length) switch
    {
        ("matrix", 6) => new Affine(a[0], a[1], a[2], a[3], a[4], a[5]),
        ("translate", 1) => Affine.Translate(a[0], 0),
        ("translate", 2) => Affine.Translate(a[0], a[1]),
        ("scale", 1) => Affine.Scale(a[0], a[0]),
        ("scale", 2) => Affine.Scale(a[0], a[1]),
        ("rotate", 1) => Affine.Rotate(a[0]),
        ("rotate", 3) => Affine.Translate(a[1], a[2]) * Affine.Rotate(a[0]) * Affine.Translate(-a[1], -a[2]),
        ("skewX", 1) => Affine.SkewX(a[0]),
        ("skewY", 1) => Affine.SkewY(a[0]),
        ("matrix" or "translate" or "scale" or "rotate" or "skewX" or "skewY", _) =>
            throw Bad(text, $"{name} does not take {a.Length} arguments"),
        _ => throw Bad(text, $"unknown transform '{name}'"),
    };

    /// <summary>
    /// Stops after 16 letters; a longer name then fails Parse's check for '('.
    /// </summary>
    private static string ReadName(ref NumberScanner s)
    {
        Span<char> buffer = stackalloc char[16];
        int n = 0;
        while (char.IsAsciiLetter(s.Peek()) && n < buffer.Length) buffer[n++] = s.Take();
        return new string(buffer[..n]);
    }

    private static FormatException Bad(string text, string what) => new($"transform '{text}': {what}");
}
