namespace Skyrung.LangGen;

/// <summary>Finds the repository's content folder from a starting directory upwards.</summary>
public static class ContentFolder
{
    public static string? Find(string start)
    {
        for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "content");
            if (File.Exists(Path.Combine(candidate, LanguageTableGenerator.UiTextsPath))) return candidate;
        }
        return null;
    }
}
