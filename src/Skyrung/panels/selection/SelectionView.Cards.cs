/*
 * Builds a category's card and wires it to the AgeSelection component that later changes its look.
 * BuildCategoryPanel calls CategoryCard for each category in index order and stores the cards in
 * that order, which is how UIController finds them again. The helper methods each make one mark
 * and return its root object, so a state is shown by switching a single object. Every mark is a
 * child of the card and is placed from the card's centre.
 */
using System.Globalization;
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

internal static partial class SelectionView
{
    /// <summary>
    /// The marks that cover or frame the card are sized from this. A new height also needs new RowY
    /// values: centres 370 apart now leave 40 between cards, of which the playing frame takes 14 on
    /// each side.
    /// </summary>
    public static readonly Vector2 CardSize = new(920f, 330f);
    /// <summary>Centres of the three card rows, from the screen's centre.</summary>
    private static readonly float[] RowY = { -360f, 10f, 380f };

    /// <summary>
    /// The progress text, the completed text and the price are placed by this centre too, so they
    /// move with the bar.
    /// </summary>
    private static readonly Vector2 BarCenter = new(70f, 52f);
    private static readonly Vector2 BarSize = new(500f, 52f);
    /// <summary>
    /// The play mark, the check and the padlock share this point, since they take turns there.
    /// </summary>
    private static readonly Vector2 MarkCenter = new(372f, -10f);

    // A category button: its emblem, its name and its progress bar, with the marks AgeSelection switches.
    private static SceneObject CategoryCard(SceneObject parent, int category)
    {
        // Cards of the same kind but different gender get the same row and overlap; ListGender
        // keeps one gender's cards active at a time.
        var card = UiKit.Card(parent, $"AgeSelection{category}", new Vector2(0f, RowY[CategoryLooks.KindOf(category)]),
            CardSize, CategoryLooks.Ground(category), cornerRadius: 64f);
        card.AddComponent<UiButton>();
        var selection = card.AddComponent<AgeSelection>();
        // Must equal the card's position in ageSelectionObjects, as the controller reads states
        // and progress by that same number.
        selection.index = category;
        selection.requiredKey = CategoryLooks.RequiredKeys[category];

        SelectionEmblems.Emblem(card, "Emblem", new Vector2(-318f, 0f), 230f, category);
        var name = UiKit.InkText(card, "Name", "", TextSize.Body, new Vector2(70f, -62f), new Vector2(500f, 90f), TextAlign.Left);
        UiTexts.Localize(name, CategoryLooks.NameKey(category));

        // One call makes both track and fill; the fill comes back, and it is the part AgeSelection
        // needs to show progress.
        var fill = UiKit.ProgressBar(card, "ProgressTrack", "ProgressFill", BarCenter, BarSize, Palette.Ink.WithAlpha(0.18f),
            CategoryLooks.Colour(category));
        fill.OutlineColor = Color.White.WithAlpha(0.6f);
        fill.OutlineWidth = 3f;
        selection.progressImage = fill;
        selection.progressText = UiKit.InkText(card, "ProgressText", "", TextSize.Small, BarCenter + new Vector2(0f, 2f),
            new Vector2(BarSize.X - 20f, 50f));

        selection.canSelectObject = ChooseMark(card, category);
        selection.completedObject = CompletedMark(card);
        selection.lockedObject = LockedMark(card);
        // Takes the price from the component, so requiredKey has to be set before this call.
        selection.priceObject = PriceTag(card, selection.requiredKey);
        selection.selectedObject = PlayingMark(card);

        // These four wait for a state to be applied; the play mark is left as it was made.
        selection.completedObject.SetActive(false);
        selection.lockedObject.SetActive(false);
        selection.selectedObject.SetActive(false);
        selection.priceObject.SetActive(false);
        return card;
    }

    /// <summary>A round play mark: the category can be chosen (or bought).</summary>
    private static SceneObject ChooseMark(SceneObject card, int category)
    {
        var mark = UiKit.Box(card, "CanSelectObject", MarkCenter, 120f);
        UiKit.Icon(mark, "Play", Vector2.Zero, 120f, "play");
        return mark;
    }

    /// <summary>
    /// Groups the check and its text under one root, since AgeSelection holds a single object for
    /// the completed state.
    /// </summary>
    private static SceneObject CompletedMark(SceneObject card)
    {
        var mark = UiKit.Box(card, "CompletedObject", Vector2.Zero, 10f);
        // Widens the square box to the full card. Its centre stays on the card's centre, so
        // MarkCenter and BarCenter still hold for the children.
        mark.GetComponent<RectTransform>()!.SizeDelta = CardSize;
        UiKit.Icon(mark, "Check", MarkCenter, 120f, "check");
        var text = UiKit.Text(mark, "CompletedText", "", TextSize.Small, BarCenter, new Vector2(480f, 50f), Color.White);
        text.OutlineWidth = 4f;
        UiTexts.Localize(text, TextKeys.CharacterSelection.T8);
        return mark;
    }

    /// <summary>The lock: the card darkens and a padlock sits where the play mark would be.</summary>
    private static SceneObject LockedMark(SceneObject card)
    {
        // The disc and the padlock are children of the veil, so hiding the veil hides the lock
        // with it.
        var veil = UiKit.Plate(card, "LockedObject", Vector2.Zero, CardSize, Palette.Ink.WithAlpha(0.42f), 64f);
        UiKit.Disc(veil.SceneObject, "LockDisc", MarkCenter, 116f, Color.White.WithAlpha(0.92f));
        UiKit.Icon(veil.SceneObject, "Lock", MarkCenter, 84f, "lock");
        return veil.SceneObject;
    }

    /// <summary>The key price over the progress bar while the category is not bought.</summary>
    private static SceneObject PriceTag(SceneObject card, int keys)
    {
        var tag = UiKit.Plate(card, "PriceObject", BarCenter, new Vector2(BarSize.X, 64f), Palette.Ink.WithAlpha(0.82f),
            32f, Palette.Gold, 4f);
        // The key's box ends at x = -169 and the text's box starts at -166, so a larger icon would
        // run into the price.
        HudIcons.Key(tag.SceneObject, "KeyIcon", new Vector2(-200f, 0f), 62f);
        var text = UiKit.Text(tag.SceneObject, "PriceText", "", TextSize.Small, new Vector2(34f, 0f), new Vector2(400f, 56f),
            Color.White);
        text.OutlineWidth = 0f;
        // The number is turned into text with the invariant culture, so the device's region
        // settings do not change its form.
        UiTexts.Localize(text, TextKeys.CharacterSelection.T7, keys.ToString(CultureInfo.InvariantCulture));
        return tag.SceneObject;
    }

    /// <summary>A golden frame round the card of the category being played.</summary>
    private static SceneObject PlayingMark(SceneObject card)
    {
        // Two nested outlines with clear fills: gold 14 outside the card and white 3 outside it.
        // The white one is a child of the gold, so both switch together.
        var frame = UiKit.Plate(card, "SelectedObject", Vector2.Zero, CardSize + new Vector2(28f), Color.Clear, 78f,
            Palette.Gold, 12f);
        UiKit.Plate(frame.SceneObject, "Inner", Vector2.Zero, CardSize + new Vector2(6f), Color.Clear, 66f,
            Color.White, 5f);
        return frame.SceneObject;
    }
}
