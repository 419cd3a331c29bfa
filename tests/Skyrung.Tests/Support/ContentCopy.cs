using Skyrung.Tests.Platform.Storage;

namespace Skyrung.Tests.Support;

/// <summary>A throw-away copy of the content folder built beside the tests, for a test that breaks a file of it.</summary>
internal static class ContentCopy
{
    public static TempDirectory Make()
    {
        var dir = new TempDirectory();
        foreach (string file in Directory.EnumerateFiles(HeadlessEngine.ContentRoot, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(dir.Path, Path.GetRelativePath(HeadlessEngine.ContentRoot, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return dir;
    }

    /// <summary>Puts <paramref name="bytes"/> into a file of the copy just before the first occurrence of a text.</summary>
    public static void InsertBefore(string contentRoot, string file, string text, byte[] bytes)
    {
        string path = Path.Combine(contentRoot, file);
        byte[] old = File.ReadAllBytes(path);
        int at = old.AsSpan().IndexOf(System.Text.Encoding.UTF8.GetBytes(text));
        Assert.True(at >= 0, $"{file} has no \"{text}\"");
        File.WriteAllBytes(path, [.. old.AsSpan(0, at), .. bytes, .. old.AsSpan(at)]);
    }
}
