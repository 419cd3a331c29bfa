using Skyrung.Tests.Platform.Storage;

namespace Skyrung.Tests.Localization;

/// <summary>A content folder with small language files written by the test (LF line ends unless written otherwise).</summary>
internal sealed class LanguageFixture : IDisposable
{
    private readonly TempDirectory _dir = new();

    public string Root => _dir.Path;

    /// <summary>Writes the file of a language from "key\ttext" rows after the header.</summary>
    public LanguageFixture Write(int languageId, params string[] rows)
    {
        var lang = Path.Combine(Root, "lang");
        Directory.CreateDirectory(lang);
        File.WriteAllText(Path.Combine(Root, LanguageIds.Files[languageId]), "key\ttext\n" + string.Join("\n", rows) + "\n");
        return this;
    }

    public void Dispose() => _dir.Dispose();
}
