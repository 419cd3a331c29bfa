namespace Skyrung.Desktop.Rendering;

/// <summary>
/// What a frame drew, counted as it draws (so the benchmark can say which bare loop it matches): the world's mesh
/// draws by kind and the meshes left out, the UI's images and texts and the glyphs of those.
/// </summary>
internal sealed class DrawCounts
{
    public long Boxes, Spheres, RoundMeshes, FlatMeshes, Culled, Images, Texts, Glyphs;

    public void Clear() => Boxes = Spheres = RoundMeshes = FlatMeshes = Culled = Images = Texts = Glyphs = 0;

    public void Add(DrawCounts frame)
    {
        Boxes += frame.Boxes;
        Spheres += frame.Spheres;
        RoundMeshes += frame.RoundMeshes;
        FlatMeshes += frame.FlatMeshes;
        Culled += frame.Culled;
        Images += frame.Images;
        Texts += frame.Texts;
        Glyphs += frame.Glyphs;
    }

    /// <summary>The average per frame over <paramref name="frames"/> frames, in words.</summary>
    public string PerFrame(int frames)
    {
        double n = Math.Max(frames, 1);
        return string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"{Boxes / n:0.#} boxes, {Spheres / n:0.#} spheres, {RoundMeshes / n:0.#} cylinders and cones, {FlatMeshes / n:0.#} flat meshes "
            + $"({Culled / n:0.#} left out of the picture); {Images / n:0.#} UI images, {Texts / n:0.#} texts ({Glyphs / n:0.#} glyphs)");
    }
}
