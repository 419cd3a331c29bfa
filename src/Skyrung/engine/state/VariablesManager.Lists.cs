using System.Globalization;
using Skyrung.Platform;

namespace Skyrung;

public sealed partial class VariablesManager
{
    /// <summary>Every list key holds one entry per character category.</summary>
    public const int ListLength = StoredKeys.CategoryCount;

    // The last text read of each list key and the values it reads as. The store hands back the same string until
    // the key is written, so reading an unchanged list (the climb does on every step) decodes and allocates nothing.
    private static readonly Dictionary<string, (string Text, int[] Values)> Decoded = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, string> DefaultTexts = new(StringComparer.Ordinal);

    /// <summary>"1,1,0,0,0,0": decimal values joined by "," without spaces.</summary>
    public static string EncodeList(IReadOnlyList<int> values)
    {
        Span<int> copy = values.Count <= 16 ? stackalloc int[values.Count] : new int[values.Count];
        for (int i = 0; i < copy.Length; i++) copy[i] = values[i];
        return Encode(copy);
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
    private static List<int> Get(StoredKey<IReadOnlyList<int>> key) => new(Values(key));

    /// <summary>One entry of a list, read as <see cref="Get(StoredKey{IReadOnlyList{int}})"/> reads the whole, without a list.</summary>
    private static int Entry(StoredKey<IReadOnlyList<int>> key, int index)
    {
        var values = Values(key);
        if ((uint)index >= (uint)values.Length)
            throw new ArgumentOutOfRangeException(nameof(index), $"\"{key.Name}\" has {values.Length} entries, not {index + 1}");
        return values[index];
    }

    private static void Set(StoredKey<IReadOnlyList<int>> key, List<int> values)
    {
        Store.SetString(key.Name, EncodeList(values));
        Reported.Remove(key.Name);
    }

    /// <summary>Writes one entry of a list, the others as they read now.</summary>
    private static void SetEntry(StoredKey<IReadOnlyList<int>> key, int index, int value)
    {
        var values = Values(key); // the cached values are ours alone: Get hands out copies
        if ((uint)index >= (uint)values.Length)
            throw new ArgumentOutOfRangeException(nameof(index), $"\"{key.Name}\" has {values.Length} entries, not {index + 1}");
        values[index] = value;
        string text = Encode(values);
        Store.SetString(key.Name, text);
        Reported.Remove(key.Name);
        Decoded[key.Name] = (text, values);
    }

    // What the stored text of a list key reads as (the cached values when the text is the one read last time).
    private static int[] Values(StoredKey<IReadOnlyList<int>> key)
    {
        if (!DefaultTexts.TryGetValue(key.Name, out var defaultText))
            DefaultTexts[key.Name] = defaultText = EncodeList(key.Default);
        string text = Store.GetString(key.Name, defaultText);
        if (Decoded.TryGetValue(key.Name, out var last) && ReferenceEquals(last.Text, text)) return last.Values;
        var values = Decode(key, text, defaultText);
        Decoded[key.Name] = (text, values);
        return values;
    }

    private static int[] Decode(StoredKey<IReadOnlyList<int>> key, string text, string defaultText)
    {
        if (!TryDecodeList(text, out var list))
        {
            if (FirstReport(key))
                Log.Warn($"\"{key.Name}\" holds \"{text}\", not {ListLength} integers; reading the default {defaultText}");
            return ToArray(key.Default);
        }
        var values = list.ToArray();
        for (int i = 0; i < values.Length; i++)
        {
            if (key.InRange(values[i])) continue;
            if (FirstReport(key))
                Log.Warn($"\"{key.Name}\" holds \"{text}\": entry {Number(i)} is {Number(values[i])}, outside " +
                    $"{RangeText(key)}; reading the default {Number(key.Default[i])} for it");
            values[i] = key.Default[i];
        }
        return values;
    }

    private static int[] ToArray(IReadOnlyList<int> values)
    {
        var array = new int[values.Count];
        for (int i = 0; i < array.Length; i++) array[i] = values[i];
        return array;
    }

    private static string Encode(ReadOnlySpan<int> values)
    {
        Span<char> text = stackalloc char[values.Length * 12];
        int at = 0;
        for (int i = 0; i < values.Length; i++)
        {
            if (i > 0) text[at++] = ',';
            values[i].TryFormat(text[at..], out int written, default, CultureInfo.InvariantCulture);
            at += written;
        }
        return new string(text[..at]);
    }

    private static void ForgetDecodedLists() => Decoded.Clear();
}
