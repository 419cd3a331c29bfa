namespace Skyrung;

/// <summary>One language table: the texts of one language file by key.</summary>
public sealed class Language
{
    /// <summary>Not filled: the id says which language a table is.</summary>
    public string languageString = "";
    /// <summary>The index of the file the table was read from.</summary>
    public int languageID;
    public readonly Dictionary<string, string> KeyValues = new(StringComparer.Ordinal);
}
