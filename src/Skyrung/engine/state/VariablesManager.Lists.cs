using System.Globalization;
using System.Text;
using Skyrung.Platform;

namespace Skyrung;

public sealed partial class VariablesManager
{
    /// <summary>Every list key holds one entry per character category.</summary>
    public const int ListLength = StoredKeys.CategoryCount;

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

    /// <summary>
    /// A fresh list. Text that is not a list of six integers (an empty list an old save carried) reads as the
    /// default; an entry outside the key's range reads as the default's entry, the others are kept.
    /// </summary>
    private static List<int> Get(StoredKey<IReadOnlyList<int>> key)
    {
        string defaultText = EncodeList(key.Default);
        string text = Store.GetString(key.Name, defaultText);
        if (!TryDecodeList(text, out var values))
        {
            if (FirstReport(key))
                Log.Warn($"\"{key.Name}\" holds \"{text}\", not {ListLength} integers; reading the default {defaultText}");
            return new List<int>(key.Default);
        }
        for (int i = 0; i < values.Count; i++)
        {
            if (key.InRange(values[i])) continue;
            if (FirstReport(key))
                Log.Warn($"\"{key.Name}\" holds \"{text}\": entry {Number(i)} is {Number(values[i])}, outside " +
                    $"{RangeText(key)}; reading the default {Number(key.Default[i])} for it");
            values[i] = key.Default[i];
        }
        return values;
    }

    private static void Set(StoredKey<IReadOnlyList<int>> key, List<int> values)
    {
        Store.SetString(key.Name, EncodeList(values));
        Reported.Remove(key.Name);
    }
}
