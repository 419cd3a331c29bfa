/*
 * Draws the island icons for the lounge, dining room and bedroom. Each method adds a few flat
 * shapes to the given box, centred on it, with y growing downwards. Places, sizes and corners are
 * fractions of s, so an icon fits any box size, but outline widths are fixed and look heavier on a
 * small one.
 */
using System.Numerics;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>The room icons of the island buttons, drawn from plain shapes in a square of the given size.</summary>
internal static class IslandIcons
{
    /// <summary>A sofa.</summary>
    public static void Lounge(SceneObject box, float s)
    {
        var blue = Color.Hex("#7FA6E0");
        UiKit.Plate(box, "SofaBack", new Vector2(0f, -s * 0.12f), new Vector2(s * 0.7f, s * 0.34f), blue, s * 0.08f, Palette.Ink, 4f);
        // Wider than the back, 129 against 105 at s = 150, so the seat's ends stand out as arms.
        UiKit.Plate(box, "SofaSeat", new Vector2(0f, s * 0.12f), new Vector2(s * 0.86f, s * 0.24f), blue, s * 0.08f, Palette.Ink, 4f);
        UiKit.Plate(box, "SofaCushion", new Vector2(-s * 0.16f, -s * 0.12f), new Vector2(s * 0.2f, s * 0.16f), Palette.Gold, s * 0.06f);
    }

    /// <summary>A table with a fruit bowl.</summary>
    public static void Dining(SceneObject box, float s)
    {
        var wood = Color.Hex("#C08A5B");
        UiKit.Plate(box, "TableTop", new Vector2(0f, s * 0.02f), new Vector2(s * 0.8f, s * 0.12f), wood, s * 0.05f, Palette.Ink, 4f);
        // The leg starts slightly inside the table top, at 10.5 against its lower edge of 12 for s
        // = 150, so no gap shows.
        UiKit.Bar(box, "TableLeg", new Vector2(0f, s * 0.22f), new Vector2(s * 0.1f, s * 0.3f), wood);
        UiKit.Disc(box, "Apple", new Vector2(-s * 0.1f, -s * 0.1f), s * 0.16f, Palette.Loss);
        UiKit.Disc(box, "Orange", new Vector2(s * 0.1f, -s * 0.1f), s * 0.16f, Palette.Coral);
    }

    /// <summary>A bed with its pillow.</summary>
    public static void Bedroom(SceneObject box, float s)
    {
        var lilac = Color.Hex("#B58BD8");
        UiKit.Plate(box, "Headboard", new Vector2(-s * 0.32f, -s * 0.02f), new Vector2(s * 0.14f, s * 0.5f), lilac, s * 0.05f, Palette.Ink, 4f);
        UiKit.Plate(box, "Mattress", new Vector2(s * 0.06f, s * 0.1f), new Vector2(s * 0.7f, s * 0.2f), Palette.Sky, s * 0.06f, Palette.Ink, 4f);
        // Its lower edge dips 0.02 of s below the mattress top, so the pillow rests in it.
        UiKit.Plate(box, "Pillow", new Vector2(-s * 0.14f, -s * 0.04f), new Vector2(s * 0.22f, s * 0.12f), Color.White, s * 0.05f, Palette.Ink, 3f);
    }
}
