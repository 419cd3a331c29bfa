using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// The flag of each language, drawn from plain shapes at a 3:2 ratio: a blue field with a red and white cross and
/// saltire for English, red with five gold stars for Chinese, white with the red and blue circle and four bars for
/// Korean, white with a red disc for Japanese, black, red and gold bars for German.
/// </summary>
public static class LanguageFlags
{
    public static readonly Vector2 DefaultSize = new(180f, 120f);

    /// <summary>One template per language id; each copy is a fresh flag of the given size.</summary>
    public static List<Template> Templates(Vector2 size)
    {
        var templates = new List<Template>(LanguageIds.Count);
        for (int id = 0; id < LanguageIds.Count; id++)
        {
            int language = id;
            templates.Add(new Template("Flag" + id, () => Create(language, size)));
        }
        return templates;
    }

    /// <summary>A flag as a free object tree (not yet in a scene); an unknown id gives the default language's flag.</summary>
    /// <summary>
    /// The current language's flag on a round button: a holder drawn at the pop-up's size and scaled to
    /// <paramref name="width"/>, which swaps its flag when the language changes.
    /// </summary>
    public static SceneObject CurrentFlag(SceneObject button, float width)
    {
        var flag = UiKit.Placed(button, "Flag", UiKit.Middle, Vector2.Zero, DefaultSize);
        float fit = width / DefaultSize.X;
        flag.Transform.LocalScale = new Vector3(fit, fit, 1f);
        flag.AddComponent<CurrentLanguageFlag>();
        return flag;
    }

    public static SceneObject Create(int languageId, Vector2 size)
    {
        var flag = new SceneObject("Flag" + languageId);
        var rect = flag.AddComponent<RectTransform>();
        rect.SizeDelta = size;
        var field = flag.AddComponent<UiImage>();
        field.RaycastTarget = false;
        var parts = new FlagParts(flag, size);
        switch (languageId)
        {
            case LanguageIds.Chinese: DrawChinese(field, parts); break;
            case LanguageIds.Korean: DrawKorean(field, parts); break;
            case LanguageIds.Japanese: DrawJapanese(field, parts); break;
            case LanguageIds.German: DrawGerman(field, parts); break;
            default: DrawEnglish(field, parts); break;
        }
        var border = parts.Add("Border", new Vector2(0.5f, 0.5f), size, Color.Clear);
        border.OutlineColor = Palette.Flag.Border;
        border.OutlineWidth = 3f;
        return flag;
    }

    private static void DrawEnglish(UiImage field, FlagParts p)
    {
        field.Color = Palette.Flag.EnglishBlue;
        var white = Color.White;
        var red = Palette.Flag.EnglishRed;
        float diagonal = MathF.Sqrt(p.Width * p.Width + p.Height * p.Height);
        float angle = MathF.Atan2(p.Height, p.Width) * 180f / MathF.PI;
        var centre = new Vector2(0.5f, 0.5f);
        p.Add("SaltireWhiteA", centre, new Vector2(diagonal, p.Height * 0.2f), white, degrees: angle);
        p.Add("SaltireWhiteB", centre, new Vector2(diagonal, p.Height * 0.2f), white, degrees: -angle);
        p.Add("SaltireRedA", centre, new Vector2(diagonal, p.Height * 0.07f), red, degrees: angle);
        p.Add("SaltireRedB", centre, new Vector2(diagonal, p.Height * 0.07f), red, degrees: -angle);
        p.Add("CrossWhiteH", centre, new Vector2(p.Width, p.Height * 0.33f), white);
        p.Add("CrossWhiteV", centre, new Vector2(p.Height * 0.33f, p.Height), white);
        p.Add("CrossRedH", centre, new Vector2(p.Width, p.Height * 0.2f), red);
        p.Add("CrossRedV", centre, new Vector2(p.Height * 0.2f, p.Height), red);
    }

    private static void DrawChinese(UiImage field, FlagParts p)
    {
        field.Color = Palette.Flag.ChineseRed;
        var gold = Palette.Flag.ChineseGold;
        p.Disc("BigStar", new Vector2(1f / 6f, 0.25f), p.Height * 0.3f, gold);
        p.Disc("Star1", new Vector2(1f / 3f, 0.1f), p.Height * 0.1f, gold);
        p.Disc("Star2", new Vector2(0.4f, 0.2f), p.Height * 0.1f, gold);
        p.Disc("Star3", new Vector2(0.4f, 0.35f), p.Height * 0.1f, gold);
        p.Disc("Star4", new Vector2(1f / 3f, 0.45f), p.Height * 0.1f, gold);
    }

    private static void DrawKorean(UiImage field, FlagParts p)
    {
        field.Color = Color.White;
        var red = Palette.Flag.KoreanRed;
        var blue = Palette.Flag.KoreanBlue;
        var black = Palette.Flag.KoreanBlack;
        float d = p.Height * 0.5f;
        var centre = new Vector2(0.5f, 0.5f);
        // The circle: blue below, red above, curling into each other through two small circles.
        p.Disc("CircleBlue", centre, d, blue);
        p.Add("CircleRed", new Vector2(0.5f, 0.5f - d / 4f / p.Height), new Vector2(d, d / 2f), red, ImageShape.Ellipse);
        p.Disc("SwirlRed", new Vector2(0.5f - d / 4f / p.Width, 0.5f), d / 2f, red);
        p.Disc("SwirlBlue", new Vector2(0.5f + d / 4f / p.Width, 0.5f), d / 2f, blue);
        // Four groups of three bars, one at each corner, turned towards the circle.
        float angle = MathF.Atan2(p.Height, p.Width) * 180f / MathF.PI;
        Bars(p, "BarsTopLeft", new Vector2(0.2f, 0.22f), 90f - angle, black);
        Bars(p, "BarsTopRight", new Vector2(0.8f, 0.22f), angle - 90f, black);
        Bars(p, "BarsBottomLeft", new Vector2(0.2f, 0.78f), angle - 90f, black);
        Bars(p, "BarsBottomRight", new Vector2(0.8f, 0.78f), 90f - angle, black);
    }

    private static void Bars(FlagParts p, string name, Vector2 centre, float degrees, Color color)
    {
        float length = p.Height * 0.2f, thickness = p.Height * 0.035f, gap = p.Height * 0.06f;
        float radians = degrees * MathF.PI / 180f;
        // A positive angle turns a shape counter-clockwise on the canvas (y down): its length runs along
        // (cos, -sin), so the bars are stepped along (sin, cos).
        var across = new Vector2(MathF.Sin(radians) * gap / p.Width, MathF.Cos(radians) * gap / p.Height);
        for (int i = -1; i <= 1; i++)
            p.Add(name + (i + 1), centre + across * i, new Vector2(length, thickness), color, degrees: degrees);
    }

    private static void DrawJapanese(UiImage field, FlagParts p)
    {
        field.Color = Color.White;
        p.Disc("Sun", new Vector2(0.5f, 0.5f), p.Height * 0.6f, Palette.Flag.JapaneseRed);
    }

    private static void DrawGerman(UiImage field, FlagParts p)
    {
        field.Color = Palette.Flag.GermanBlack;
        p.Band("Red", new Vector2(0f, 1f / 3f), new Vector2(1f, 2f / 3f), Palette.Flag.GermanRed);
        p.Band("Gold", new Vector2(0f, 2f / 3f), new Vector2(1f, 1f), Palette.Flag.GermanGold);
    }
}
