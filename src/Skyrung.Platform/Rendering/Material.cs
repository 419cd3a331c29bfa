namespace Skyrung.Platform.Rendering;

/// <summary>
/// How a mesh is coloured. Shared between renderers: changing a material changes every renderer that uses it.
/// </summary>
public sealed class Material
{
    public Material(string name, Color color)
    {
        Name = name;
        Color = color;
    }

    public string Name { get; }
    public Color Color { get; set; }
    /// <summary>Light the surface gives off itself (lava, halos); added to the lit colour.</summary>
    public Color Emission { get; set; } = Color.Clear;
    /// <summary>Drawn in its flat colour, without shading.</summary>
    public bool Unlit { get; set; }
    public string? Picture { get; set; }

    public Material Copy(string? name = null) =>
        new(name ?? Name, Color) { Emission = Emission, Unlit = Unlit, Picture = Picture };
}
