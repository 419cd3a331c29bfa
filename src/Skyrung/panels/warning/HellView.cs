/*
 * Lays out the screen that ends a dedicated life and stores it in UIData.
 * UIController.StopHellFall shows it when the fall is over, and ButtonController.ResetLife hides
 * it before the new life begins.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Builds the hell panel, hidden: red and black, flames licking up from the bottom, the fall named, and the way to
/// start a new life ("ResetLife").
/// </summary>
internal static class HellView
{
    private static readonly Color Night = Color.Hex("#120309").WithAlpha(0.94f);
    private static readonly Color Ember = Color.Hex("#FF5A36");

    public static void Build(SceneObject canvas, UIData ui)
    {
        var panel = UiKit.Panel(canvas, "HellPanel", Night);
        var content = UiKit.Stretched(panel.SceneObject, "HellContent");
        panel.content = content;
        ui.hellFallObjTransform = panel.SceneObject;

        UiKit.Image(content, "Glow", new Vector2(0f, 760f), new Vector2(1400f, 900f), Color.Hex("#8B0A12").WithAlpha(0.85f),
            ImageShape.Ellipse);
        Flames.Build(content, "Flames", 960f, 1180f, 9);
        // Built second but moved to index 0, so this row is drawn behind the glow and the front
        // flames. It stands 60 higher, at 900 instead of 960, so its tips can show above the front
        // row.
        Flames.Build(content, "BackFlames", 900f, 1080f, 7).SceneObject.SetSiblingIndex(0);

        var title = UiKit.Text(content, "HellTitle", "", TextSize.Heading, new Vector2(0f, -420f), new Vector2(960f, 260f), Ember);
        title.OutlineColor = Color.Black;
        title.OutlineWidth = 8f;
        UiTexts.Localize(title, TextKeys.LifeWarningAndHell.Hell_T1);

        var restart = UiKit.PrimaryButton(content, ButtonType.ResetLife, "", UiKit.Middle, new Vector2(0f, 80f), new Vector2(820f, 150f));
        // The caption is looked up by the button type's name plus "Text", so the two must stay in
        // step.
        UiTexts.Localize(restart.Find("ResetLifeText")!.GetComponent<UiText>()!, TextKeys.LifeWarningAndHell.Hell_T2);
        var beat = restart.AddComponent<BadgePulse>();
        beat.period = 1.4f;
        beat.amount = 0.04f;
    }
}
