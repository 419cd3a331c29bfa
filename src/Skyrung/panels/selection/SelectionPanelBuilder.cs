using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Builds the selection screen over the climb: a warm backdrop, the gender choice of a newcomer ("GenderPanel")
/// and the category panel with the six category buttons ("AgeSelection0" to "AgeSelection5", the chosen gender's
/// three shown), the key counter, the gender switch and the way back to the climb.
/// </summary>
internal static partial class SelectionPanelBuilder
{
    private static readonly Vector2 TopLeft = Vector2.Zero;
    private static readonly Color Backdrop = Color.Hex("#FFF1DE");

    public static SceneObject Build(SceneObject canvas, UIData ui, LevelCommonData level)
    {
        var panel = UiBuild.Stretched(canvas, "SelectionPanel");
        panel.AddComponent<OpacityGroup>();
        panel.AddComponent<PopPanel>();
        var backdrop = panel.AddComponent<UiImage>();
        backdrop.Color = Backdrop.WithAlpha(0.9f);
        Glow(panel);
        ui.selectionPanel = panel;

        ui.genderSelectionPanel = BuildGenderPanel(panel);
        BuildCategoryPanel(panel, ui, level);
        panel.SetActive(false);
        return panel;
    }

    // Soft sunny discs behind the content, so the screen is not a flat sheet.
    private static void Glow(SceneObject panel)
    {
        HudShapes.Image(panel, "GlowTop", new Vector2(260f, -820f), new Vector2(900f), UiBuild.Gold.WithAlpha(0.18f), ImageShape.Ellipse);
        HudShapes.Image(panel, "GlowBottom", new Vector2(-300f, 860f), new Vector2(820f), HudShapes.Coral.WithAlpha(0.12f), ImageShape.Ellipse);
    }

    private static void BuildCategoryPanel(SceneObject panel, UIData ui, LevelCommonData level)
    {
        var categories = UiBuild.Stretched(panel, "MaleFemaleCategoryObjectPanel");
        ui.maleFemaleCategoryObjectPanel = categories.AddComponent<OpacityGroup>();

        var title = HudShapes.InkText(categories, "Title", "", 80f, new Vector2(0f, -650f), new Vector2(900f, 120f));
        UiTexts.Localize(title, TextKeys.CharacterSelection.T1);
        ui.keyUIText = KeyChip(categories);
        ui.returnButtonObject = ReturnButton(categories);

        for (int category = 0; category < VariablesManager.ListLength; category++)
        {
            var card = CategoryCard(categories, category);
            level.ageSelectionObjects.Add(card);
            (CategoryLooks.IsMale(category) ? ui.maleCategoryButtons : ui.femaleCategoryButtons).Add(card);
            card.SetActive(CategoryLooks.IsMale(category));
        }

        ui.femaleSelectionButtonObj = GenderSwitch(categories, male: false);
        ui.maleSelectionButtonObj = GenderSwitch(categories, male: true);
        ui.maleSelectionButtonObj.SetActive(false);
    }

    private static UiText KeyChip(SceneObject categories)
    {
        // Wide enough for seven digits, its right edge where the screen's margin is.
        var chip = HudShapes.Plate(categories, "KeyChip", new Vector2(351f, -770f), new Vector2(270f, 100f),
            UiBuild.Ink.WithAlpha(0.78f), 50f).SceneObject;
        HudIcons.Key(chip, "KeyIcon", new Vector2(-77f, 0f), 80f);
        return HudBuilder.CounterLabel(HudShapes.Text(chip, "KeyUIText", "0", 56f, new Vector2(46f, 0f),
            new Vector2(150f, 90f), Color.White));
    }

    /// <summary>Back to the climb, shown only when the screen was opened from the HUD.</summary>
    private static SceneObject ReturnButton(SceneObject categories)
    {
        var back = HudButtons.Round(categories, "ReturnAvatarButton", new Vector2(0.5f, 0.5f), new Vector2(-430f, -770f),
            120f, Color.White, ButtonType.ReturnAvatarButton);
        HudShapes.Bar(back, "Upper", new Vector2(-6f, -15f), new Vector2(52f, 18f), UiBuild.Ink, 45f);
        HudShapes.Bar(back, "Lower", new Vector2(-6f, 15f), new Vector2(52f, 18f), UiBuild.Ink, -45f);
        back.Transform.LocalScale = Vector3.Zero;
        back.SetActive(false);
        return back;
    }
}
