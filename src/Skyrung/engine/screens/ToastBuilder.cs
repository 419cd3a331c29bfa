using System.Numerics;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>Builds "Toast": a dark pill low on the screen (its middle at y 1650) with a white note on it, hidden.</summary>
internal static class ToastBuilder
{
    public const string RootName = "Toast";
    public const float CentreY = 1650f;

    public static Toast Build(SceneObject canvas)
    {
        var toast = UiKit.Panel<Toast>(canvas, RootName);
        var root = toast.SceneObject;
        var pill = UiKit.Placed(root, "ToastPill", new Vector2(0.5f, 0f), new Vector2(0f, CentreY), new Vector2(900f, 130f));
        UiKit.Plate(pill, "ToastPlate", Vector2.Zero, new Vector2(900f, 130f), Palette.Ink.WithAlpha(0.85f), 65f,
            Color.White.WithAlpha(0.4f), 4f);
        toast.label = UiKit.Plain(UiKit.Text(pill, "ToastText", "", TextSize.Caption, Vector2.Zero, new Vector2(840f, 110f),
            Color.White));
        return toast;
    }
}
