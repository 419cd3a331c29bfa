/*
 * Builds the two places where a gender is picked: the newcomer's full-page question and the
 * smaller switch under the category list. BuildGenderPanel makes two GenderCards and returns the
 * panel hidden, for Build to store in UIData. BuildCategoryPanel calls GenderSwitch twice and
 * hides one of the two pills. Cards and pills carry the same button types, so what a press does
 * has to suit both places.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

internal static partial class SelectionPanelBuilder
{
    /// <summary>
    /// Shared by the question's cards and the switches, so a gender keeps its colour in both.
    /// </summary>
    private static readonly Color ManColour = Color.Hex("#8CC8F5");
    private static readonly Color WomanColour = Color.Hex("#FFA8C0");

    // The newcomer's first question: two big cards, a man and a woman.
    private static SceneObject BuildGenderPanel(SceneObject panel)
    {
        var gender = UiBuild.Stretched(panel, "GenderPanel");
        var title = HudShapes.Text(gender, "GameTitle", "Skyrung", 132f, new Vector2(0f, -700f), new Vector2(900f, 170f),
            UiBuild.Gold);
        title.OutlineWidth = 8f;
        var subtitle = HudShapes.InkText(gender, "Subtitle", "", 64f, new Vector2(0f, -540f), new Vector2(900f, 100f));
        UiTexts.Localize(subtitle, TextKeys.CharacterSelection.T1);

        // Cards 380 high with centres 460 apart leave a gap of 80 between them.
        GenderCard(gender, "MaleSelectionButton", new Vector2(0f, -170f), male: true);
        GenderCard(gender, "FemaleSelectionButton", new Vector2(0f, 290f), male: false);
        gender.SetActive(false);
        return gender;
    }

    /// <summary>
    /// The figure's disc fills the left side and the label the right: the disc ends at x = -75 and
    /// the label's box runs from -50 to 370, inside the card's edge at 410.
    /// </summary>
    private static void GenderCard(SceneObject parent, string name, Vector2 center, bool male)
    {
        var card = HudButtons.Pill(parent, name, center, new Vector2(820f, 380f), male ? ManColour : WomanColour,
            male ? ButtonType.MaleSelectionButton : ButtonType.FemaleSelectionButton);
        // Replaces the pill's own corners with a radius of 80, well under half the height (190),
        // so the shape reads as a card. The button must carry a UiImage, or this throws.
        card.GetComponent<UiImage>()!.CornerRadius = 80f;
        var disc = HudShapes.Disc(card, "Disc", new Vector2(-220f, 0f), 290f, Color.White.WithAlpha(0.85f));
        disc.OutlineColor = Color.White;
        disc.OutlineWidth = 6f;
        SelectionEmblems.Figure(card, "Figure", new Vector2(-220f, 10f), 250f, male);
        var label = HudShapes.InkText(card, "Label", "", 92f, new Vector2(160f, 0f), new Vector2(420f, 130f));
        UiTexts.Localize(label, male ? TextKeys.CharacterSelection.T5 : TextKeys.CharacterSelection.T6);
    }

    /// <summary>The switch to the other gender's lives: a pill naming that gender.</summary>
    private static SceneObject GenderSwitch(SceneObject parent, bool male)
    {
        // Here male means the gender the pill leads to, not the one listed now. Both pills sit at
        // the same spot, so one has to be hidden while the other shows.
        var pill = HudButtons.Pill(parent, male ? "MaleSwitchButton" : "FemaleSwitchButton", new Vector2(0f, 740f),
            new Vector2(560f, 150f), male ? ManColour : WomanColour,
            male ? ButtonType.MaleSelectionButton : ButtonType.FemaleSelectionButton);
        var disc = HudShapes.Disc(pill, "Disc", new Vector2(-200f, 0f), 118f, Color.White.WithAlpha(0.9f));
        disc.OutlineColor = Color.White;
        disc.OutlineWidth = 4f;
        SelectionEmblems.Figure(pill, "Figure", new Vector2(-200f, 4f), 104f, male);
        HudIcons.Chevron(pill, "Arrow", new Vector2(210f, 0f), 54f, UiBuild.Ink.WithAlpha(0.7f));
        // The label's box runs from -140 to 160, between the disc's right edge at -141 and the
        // arrow centred at 210.
        var label = HudShapes.InkText(pill, "Label", "", 64f, new Vector2(10f, 0f), new Vector2(300f, 100f));
        UiTexts.Localize(label, male ? TextKeys.CharacterSelection.T5 : TextKeys.CharacterSelection.T6);
        return pill;
    }
}
