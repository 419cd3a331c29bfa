/*
 * Makes the gender question a newcomer sees and the pill that swaps the listed gender later on.
 * The question is built hidden and appears through SelectionScreen.AskGender; RevealCategories or
 * ListCategories puts it away. The pills belong to the category panel, where ListGender shows the
 * one for the gender not listed. GenderCard and GenderSwitch use the same button types, colours
 * and label texts, so a change to one usually belongs in the other.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

internal static partial class SelectionView
{
    // The newcomer's first question: two big cards, a man and a woman.
    private static SceneObject BuildGenderPanel(SceneObject panel)
    {
        var gender = UiKit.Stretched(panel, "GenderPanel");
        var title = UiKit.Text(gender, "GameTitle", "Skyrung", TextSize.Display, new Vector2(0f, -700f), new Vector2(900f, 170f),
            Palette.Gold);
        title.OutlineWidth = 8f;
        var subtitle = UiKit.InkText(gender, "Subtitle", "", TextSize.Body, new Vector2(0f, -540f), new Vector2(900f, 100f));
        // Uses the same text key as the category panel's title, so a new wording changes both
        // headings.
        UiTexts.Localize(subtitle, TextKeys.CharacterSelection.T1);

        GenderCard(gender, new Vector2(0f, -170f), male: true);
        GenderCard(gender, new Vector2(0f, 290f), male: false);
        // Stays hidden for a returning player, whose start goes through ListCategories and never
        // asks.
        gender.SetActive(false);
        return gender;
    }

    /// <summary>
    /// The disc, 290 wide in a card 380 high, keeps 45 free above, below and to its left.
    /// </summary>
    private static void GenderCard(SceneObject parent, Vector2 center, bool male)
    {
        var card = UiKit.PillButton(parent, male ? ButtonType.MaleSelectionButton : ButtonType.FemaleSelectionButton, center,
            new Vector2(820f, 380f), male ? Palette.ManBlue : Palette.WomanPink);
        // Done after the button is made, to turn its pill ends into card corners; it relies on
        // PillButton having added a UiImage.
        card.GetComponent<UiImage>()!.CornerRadius = 80f;
        var disc = UiKit.Disc(card, "Disc", new Vector2(-220f, 0f), 290f, Color.White.WithAlpha(0.85f));
        disc.OutlineColor = Color.White;
        disc.OutlineWidth = 6f;
        SelectionEmblems.Figure(card, "Figure", new Vector2(-220f, 10f), 250f, male);
        var label = UiKit.InkText(card, "Label", "", TextSize.Choice, new Vector2(160f, 0f), new Vector2(420f, 130f));
        UiTexts.Localize(label, male ? TextKeys.CharacterSelection.T5 : TextKeys.CharacterSelection.T6);
    }

    /// <summary>The switch to the other gender's lives: a pill naming that gender.</summary>
    private static SceneObject GenderSwitch(SceneObject parent, bool male)
    {
        // The male argument picks the destination: the man's pill is the one shown while the
        // woman's lives are listed. It is given its own object name, although its button type is
        // that of the question's card.
        var pill = UiKit.PillButton(parent, male ? ButtonType.MaleSelectionButton : ButtonType.FemaleSelectionButton,
            new Vector2(0f, 740f), new Vector2(560f, 150f), male ? Palette.ManBlue : Palette.WomanPink,
            male ? "MaleSwitchButton" : "FemaleSwitchButton");
        var disc = UiKit.Disc(pill, "Disc", new Vector2(-200f, 0f), 118f, Color.White.WithAlpha(0.9f));
        disc.OutlineColor = Color.White;
        disc.OutlineWidth = 4f;
        SelectionEmblems.Figure(pill, "Figure", new Vector2(-200f, 4f), 104f, male);
        HudIcons.Chevron(pill, "Arrow", new Vector2(210f, 0f), 54f, Palette.Ink.WithAlpha(0.7f));
        // The box is 300 wide to fit between the disc and the arrow; a longer gender name has no
        // spare room on either side.
        var label = UiKit.InkText(pill, "Label", "", TextSize.Body, new Vector2(10f, 0f), new Vector2(300f, 100f));
        UiTexts.Localize(label, male ? TextKeys.CharacterSelection.T5 : TextKeys.CharacterSelection.T6);
        return pill;
    }
}
