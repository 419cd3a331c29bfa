using Skyrung.Platform;
using Skyrung.Platform.Pictures;
using Skyrung.Tools.ContactSheet;

// contactsheet [FOLDER] [OUT.png] [--size N] [--columns N]  draws every picture under FOLDER into one PNG
//   --only a,b,c                                            only the named pictures
// contactsheet --bench [FOLDER]                             times parsing and drawing at 256x256
var log = new MemoryLog();
bool bench = args.Contains("--bench");
var positional = new List<string>();
int size = 256, columns = 4;
string[]? only = null;
for (int i = 0; i < args.Length; i++)
{
    if (args[i] == "--bench") continue;
    if (args[i] == "--size" && i + 1 < args.Length) size = int.Parse(args[++i]);
    else if (args[i] == "--columns" && i + 1 < args.Length) columns = int.Parse(args[++i]);
    else if (args[i] == "--only" && i + 1 < args.Length) only = args[++i].Split(',');
    else positional.Add(args[i]);
}
string folder = positional.Count > 0 ? positional[0] : "content/pictures";
string output = positional.Count > 1 ? positional[1] : "contact-sheet.png";

var library = new PictureLibrary(log);
library.LoadFolder(folder);
foreach (string line in log.Lines) Console.WriteLine(line);

if (bench)
{
    Benchmark.Run(library);
    return;
}

var names = new List<string>();
foreach (string name in library.Names)
{
    if (only == null || Array.IndexOf(only, name) >= 0) names.Add(name);
}
var sheet = new ContactSheet(names.Count, size, columns);
for (int i = 0; i < names.Count; i++)
{
    SvgPicture picture = library.Find(names[i])!;
    Console.WriteLine($"{i,3} row {i / columns} col {i % columns}: {names[i]} ({picture.ShapeCount} shapes)");
    sheet.Place(i, picture);
}
PngWriter.Write(output, sheet.Width, sheet.Height, sheet.Pixels);
Console.WriteLine($"wrote {output} ({sheet.Width}x{sheet.Height})");
