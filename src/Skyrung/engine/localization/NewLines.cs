using System.Text;

namespace Skyrung;

/// <summary>Breaks a text into lines of four words: a line feed after every fourth space.</summary>
public static class NewLines
{
    public static string AfterEveryFourthSpace(string s)
    {
        var result = new StringBuilder(s.Length + s.Length / 8 + 1);
        int spaces = 0;
        for (int i = 0; i < s.Length; i++)
        {
            result.Append(s[i]);
            if (s[i] == ' ' && ++spaces % 4 == 0) result.Append('\n');
        }
        return result.ToString();
    }
}
