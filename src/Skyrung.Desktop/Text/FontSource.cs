namespace Skyrung.Desktop.Text;

/// <summary>A font file and, for a collection (.ttc), the face in it to use.</summary>
public sealed record FontSource(string Path, int FaceIndex = 0)
{
    public bool IsCollection => System.IO.Path.GetExtension(Path).Equals(".ttc", StringComparison.OrdinalIgnoreCase);

    /// <summary>The bytes of a single font: the file itself, or its face copied out of the collection.</summary>
    public byte[] ReadFont()
    {
        byte[] data = File.ReadAllBytes(Path);
        return TrueTypeCollection.IsCollection(data) ? TrueTypeCollection.ExtractFace(data, FaceIndex) : data;
    }

    public override string ToString() => IsCollection ? $"{Path} (face {FaceIndex})" : Path;
}
