using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Builds the selection screen over the climb, hidden: a warm backdrop, the gender choice of a newcomer
/// ("GenderPanel") and the category panel with the six category buttons ("AgeSelection0" to "AgeSelection5", the
/// chosen gender's three shown), the key counter, the gender switch and the way back to the climb
/// ("ReturnAvatarButton", also the screen's Esc). The objects go into <see cref="UIData"/>, the category buttons
/// into <see cref="LevelCommonData.ageSelectionObjects"/>.
/// </summary>
internal static partial class SelectionView
{
    public static SelectionScreen Build(SceneObject canvas, UIData ui, LevelCommonData level)
    {
        var screen = UiKit.Panel<SelectionScreen>(canvas, "SelectionPanel", Palette.Sand.WithAlpha(0.9f));
        screen.ui = ui;
        var panel = screen.SceneObject;
        Glow(panel);
        ui.selectionPanel = panel;

        ui.genderSelectionPanel = BuildGenderPanel(panel);
        BuildCategoryPanel(panel, ui, level);
        screen.CloseButton = ui.returnButtonObject!.GetComponent<UiButton>();
        return screen;
    }

    // Soft sunny discs behind the content, so the screen is not a flat sheet.
    private static void Glow(SceneObject panel)
    {
        UiKit.Image(panel, "GlowTop", new Vector2(260f, -820f), new Vector2(900f), Palette.Gold.WithAlpha(0.18f), ImageShape.Ellipse);
        UiKit.Image(panel, "GlowBottom", new Vector2(-300f, 860f), new Vector2(820f), Palette.Coral.WithAlpha(0.12f), ImageShape.Ellipse);
    }

    private static void BuildCategoryPanel(SceneObject panel, UIData ui, LevelCommonData level)
    {
        var categories = UiKit.Stretched(panel, "MaleFemaleCategoryObjectPanel");
        ui.maleFemaleCategoryObjectPanel = categories.AddComponent<OpacityGroup>();

        var title = UiKit.InkText(categories, "Title", "", TextSize.Title, new Vector2(0f, -650f), new Vector2(900f, 120f));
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
        var chip = UiKit.Plate(categories, "KeyChip", new Vector2(351f, -770f), new Vector2(270f, 100f),
            Palette.Ink.WithAlpha(0.78f), 50f).SceneObject;
        HudIcons.Key(chip, "KeyIcon", new Vector2(-77f, 0f), 80f);
        return UiKit.OneLine(UiKit.Text(chip, "KeyUIText", "0", TextSize.Detail, new Vector2(46f, 0f), new Vector2(150f, 90f),
            Color.White));
    }

    /// <summary>Back to the climb, shown only when the screen was opened from the HUD.</summary>
    private static SceneObject ReturnButton(SceneObject categories)
    {
        var back = UiKit.IconButton(categories, ButtonType.ReturnAvatarButton, UiKit.Middle, new Vector2(-430f, -770f),
            120f, Color.White);
        UiKit.Bar(back, "Upper", new Vector2(-6f, -15f), new Vector2(52f, 18f), Palette.Ink, 45f);
        UiKit.Bar(back, "Lower", new Vector2(-6f, 15f), new Vector2(52f, 18f), Palette.Ink, -45f);
        back.Transform.LocalScale = Vector3.Zero;
        back.SetActive(false);
        return back;
    }
}
