using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>The figures of the selection screen: a man or a woman, and the emblem of each kind of life.</summary>
internal static class SelectionEmblems
{
    private static readonly Color SkinTone = Palette.Figure.Skin;
    private static readonly Color ManHair = Palette.Figure.ManHair;
    private static readonly Color WomanHair = Palette.Figure.WomanHair;

    // Clothes of the three kinds of life: everyday, a dark suit, a stage outfit.
    private static readonly Color[] ManClothes = { Palette.Figure.ManShirt, Palette.Figure.Suit, Palette.Figure.Stage };
    private static readonly Color[] WomanClothes = { Palette.Figure.WomanDress, Palette.Figure.Suit, Palette.Figure.Stage };

    /// <summary>A friendly head-and-shoulders figure in a box of size <paramref name="s"/>, dressed for its kind of life.</summary>
    public static SceneObject Figure(SceneObject parent, string name, Vector2 center, float s, bool male, int kind = 0)
    {
        var box = UiKit.Box(parent, name, center, s);
        if (male)
        {
            UiKit.Plate(box, "Body", new Vector2(0f, s * 0.3f), new Vector2(s * 0.62f, s * 0.42f), ManClothes[kind], s * 0.2f);
            UiKit.Disc(box, "Hair", new Vector2(0f, -s * 0.2f), s * 0.46f, ManHair);
            UiKit.Disc(box, "Head", new Vector2(0f, -s * 0.13f), s * 0.42f, SkinTone);
        }
        else
        {
            UiKit.Plate(box, "HairBack", new Vector2(0f, -s * 0.04f), new Vector2(s * 0.5f, s * 0.46f), WomanHair, s * 0.2f);
            UiKit.Plate(box, "Body", new Vector2(0f, s * 0.3f), new Vector2(s * 0.7f, s * 0.42f), WomanClothes[kind], s * 0.22f);
            UiKit.Disc(box, "Hair", new Vector2(0f, -s * 0.2f), s * 0.5f, WomanHair);
            UiKit.Disc(box, "Head", new Vector2(0f, -s * 0.12f), s * 0.4f, SkinTone);
        }
        if (kind == 2)
        {
            // Star sunglasses.
            UiKit.Plate(box, "LensLeft", new Vector2(-s * 0.08f, -s * 0.12f), new Vector2(s * 0.14f, s * 0.1f), Palette.Ink, s * 0.04f);
            UiKit.Plate(box, "LensRight", new Vector2(s * 0.08f, -s * 0.12f), new Vector2(s * 0.14f, s * 0.1f), Palette.Ink, s * 0.04f);
        }
        else
        {
            UiKit.Disc(box, "EyeLeft", new Vector2(-s * 0.07f, -s * 0.12f), s * 0.05f, Palette.Ink);
            UiKit.Disc(box, "EyeRight", new Vector2(s * 0.07f, -s * 0.12f), s * 0.05f, Palette.Ink);
        }
        UiKit.Bar(box, "Smile", new Vector2(0f, -s * 0.02f), new Vector2(s * 0.1f, s * 0.025f), Palette.Ink.WithAlpha(0.8f));
        if (kind == 1)
        {
            // A gold tie or a gold pendant on the dark suit.
            if (male) UiKit.Bar(box, "Tie", new Vector2(0f, s * 0.3f), new Vector2(s * 0.07f, s * 0.24f), Palette.Gold);
            else UiKit.Disc(box, "Pendant", new Vector2(0f, s * 0.2f), s * 0.08f, Palette.Gold);
        }
        return box;
    }

    /// <summary>The category's emblem: its gender's figure on a disc, with a gem for the billionaire and a sparkle for the celebrity.</summary>
    public static SceneObject Emblem(SceneObject parent, string name, Vector2 center, float s, int category)
    {
        var box = UiKit.Box(parent, name, center, s);
        var disc = UiKit.Disc(box, "Disc", Vector2.Zero, s, Color.White);
        disc.OutlineColor = CategoryLooks.Colour(category);
        disc.OutlineWidth = s * 0.05f;
        Figure(box, "Figure", new Vector2(0f, s * 0.04f), s * 0.82f, CategoryLooks.IsMale(category), CategoryLooks.KindOf(category));
        switch (CategoryLooks.KindOf(category))
        {
            case 1:
                UiKit.Icon(box, "Badge", new Vector2(s * 0.32f, -s * 0.36f), s * 0.44f, "crown");
                break;
            case 2:
                UiKit.Icon(box, "Badge", new Vector2(s * 0.34f, -s * 0.34f), s * 0.42f, "star");
                break;
        }
        return box;
    }
}
