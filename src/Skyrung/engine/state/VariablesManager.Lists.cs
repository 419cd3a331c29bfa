using System.Globalization;
using System.Text;
using Skyrung.Platform;

namespace Skyrung;

public sealed partial class VariablesManager
{
    /// <summary>Every list key holds one entry per character category.</summary>
    public const int ListLength = 6;

    private static readonly int[] SelectedPlayerObjectIndexDefault = { 1, 1, 0, 0, 0, 0 };
    private static readonly int[] PlayerProgressDefault = { 0, 0, 0, 0, 0, 0 };
    private static readonly int[] ActivePlayerIndexesDefault = { 0, 0, 0, 0, 0, 0 };

    /// <summary>"1,1,0,0,0,0": decimal values joined by "," without spaces.</summary>
    public static string EncodeList(IReadOnlyList<int> values)
    {
        var text = new StringBuilder();
        for (int i = 0; i < values.Count; i++)
        {
            if (i > 0) text.Append(',');
            text.Append(values[i].ToString(CultureInfo.InvariantCulture));
        }
        return text.ToString();
    }

    /// <summary>Parses a stored list; false unless it is exactly <see cref="ListLength"/> decimal integers.</summary>
    public static bool TryDecodeList(string text, out List<int> values)
    {
        var pieces = text.Split(',');
        values = new List<int>(pieces.Length);
        if (pieces.Length != ListLength) return false;
        for (int i = 0; i < pieces.Length; i++)
        {
            if (!int.TryParse(pieces[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int v))
                return false;
            values.Add(v);
        }
        return true;
    }

    /// <summary>A fresh list; text that is not a list of six integers (an empty list an old save carried) reads as the default.</summary>
    private static List<int> GetList(string key, int[] defaults)
    {
        string defaultText = EncodeList(defaults);
        string text = GetString(key, defaultText);
        if (TryDecodeList(text, out var values)) return values;
        Log.Warn($"\"{key}\" holds \"{text}\", not {ListLength} integers; reading the default {defaultText}");
        return new List<int>(defaults);
    }

    private static void SetList(string key, List<int> values) => SetString(key, EncodeList(values));
}
