using System.Text;
using Skyrung.LangGen;

// Regenerates content/lang/*.tsv from content/ui/ui_texts.json and content/questions/*.json.
//   dotnet run --project tools/langgen [-- --content DIR] [-- --check]
// --check writes nothing and fails when a file is not what the sources give.

string? contentRoot = null;
bool check = false;
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--content" when i + 1 < args.Length: contentRoot = args[++i]; break;
        case "--check": check = true; break;
        default:
            Console.Error.WriteLine($"unknown option {args[i]}; usage: langgen [--content DIR] [--check]");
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

int stale = 0;
var utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
foreach (var (relative, text) in result.Files)
{
    string path = Path.Combine(contentRoot, relative);
    byte[] bytes = utf8.GetBytes(text);
    bool same = File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes);
    if (same) continue;
    stale++;
    if (check) { Console.Error.WriteLine($"{relative} is out of date"); continue; }
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    File.WriteAllBytes(path, bytes);
    Console.WriteLine($"wrote {relative}");
}
Console.WriteLine($"{result.KeyCount} keys in {result.Files.Count} languages; {stale} file(s) {(check ? "out of date" : "changed")}");
return check && stale > 0 ? 1 : 0;
