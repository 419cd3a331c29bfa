using System.Text;
using Skyrung.LangGen;

// Regenerates content/lang/*.tsv from content/ui/ui_texts.json and content/questions/*.json, and the game's
// constants of the UI text keys (src/Skyrung/engine/localization/TextKeys.g.cs beside the content folder).
//   dotnet run --project tools/langgen [-- --content DIR] [-- --code FILE] [-- --check]
// --check writes nothing and fails when a file is not what the sources give.

string? contentRoot = null;
string? codePath = null;
bool check = false;
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--content" when i + 1 < args.Length: contentRoot = args[++i]; break;
        case "--code" when i + 1 < args.Length: codePath = args[++i]; break;
        case "--check": check = true; break;
        default:
            Console.Error.WriteLine($"unknown option {args[i]}; usage: langgen [--content DIR] [--code FILE] [--check]");
            return 2;
    }
}

contentRoot ??= ContentFolder.Find(Directory.GetCurrentDirectory()) ?? ContentFolder.Find(AppContext.BaseDirectory);
if (contentRoot == null)
{
    Console.Error.WriteLine($"no content folder with {LanguageTableGenerator.UiTextsPath} found; pass --content DIR");
    return 2;
}

var result = LanguageTableGenerator.Generate(contentRoot);
foreach (var warning in result.Warnings) Console.Error.WriteLine("warning: " + warning);
if (!result.Succeeded)
{
    foreach (var error in result.Errors) Console.Error.WriteLine("error: " + error);
    Console.Error.WriteLine($"{result.Errors.Count} error(s); no file written");
    return 1;
}

var outputs = new List<(string Path, string Name, string Text)>();
foreach (var (relative, text) in result.Files) outputs.Add((Path.Combine(contentRoot, relative), relative, text));

// The constants live in the game's sources beside the content folder; a content folder elsewhere needs --code.
codePath ??= Path.Combine(Path.GetDirectoryName(Path.GetFullPath(contentRoot))!, LanguageTableGenerator.CodePath);
if (Directory.Exists(Path.GetDirectoryName(codePath))) outputs.Add((codePath, LanguageTableGenerator.CodePath, result.Code!));
else Console.Error.WriteLine($"warning: no folder for {codePath}; the key constants are not written (pass --code FILE)");

int stale = 0;
var utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
foreach (var (path, name, text) in outputs)
{
    byte[] bytes = utf8.GetBytes(text);
    bool same = File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes);
    if (same) continue;
    stale++;
    if (check) { Console.Error.WriteLine($"{name} is out of date"); continue; }
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    File.WriteAllBytes(path, bytes);
    Console.WriteLine($"wrote {name}");
}
Console.WriteLine($"{result.KeyCount} keys in {result.Files.Count} languages; {stale} file(s) {(check ? "out of date" : "changed")}");
return check && stale > 0 ? 1 : 0;
