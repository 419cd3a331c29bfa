/*
 * Makes one card of the category list for BuildCategoryPanel, which calls CategoryCard once per
 * category and keeps the result. CategoryCard lays out the ground, emblem, name and progress bar,
 * then adds five marks and hands them, with the bar and its text, to the card's AgeSelection. The
 * marks are built once and later switched on and off, not rebuilt. Positions are offsets from the
 * card's centre, and the shared fields let a mark land exactly on the bar or the play mark it
 * covers.
 */
using System.Globalization;
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

internal static partial class SelectionPanelBuilder
{
    /// <summary>
    /// Tied to RowY: the rows are 370 apart, so 330-high cards leave gaps of 40. The completed
    /// mark, the veil and the frame take their size from here too.
    /// </summary>
    public static readonly Vector2 CardSize = new(920f, 330f);
    /// <summary>Centres of the three card rows, from the screen's centre.</summary>
    private static readonly float[] RowY = { -360f, 10f, 380f };

    /// <summary>
    /// The bar spans x from -180 to 320, starting 23 right of the emblem, whose 230 box ends at
    /// -203.
    /// </summary>
    private static readonly Vector2 BarCenter = new(70f, 52f);
    private static readonly Vector2 BarSize = new(500f, 52f);
    private static readonly Vector2 MarkCenter = new(372f, -10f);

    // A category button: its emblem, its name and its progress bar, with the marks AgeSelection switches.
    private static SceneObject CategoryCard(SceneObject parent, int category)
    {
        // Six categories share three rows, so a man's and a woman's card lie on the same spot and
        // just one gender's cards may be active. KindOf must give 0 to 2, or the RowY lookup
        // throws.
        var card = UiBuild.Placed(parent, $"AgeSelection{category}", new Vector2(0.5f, 0.5f),
            new Vector2(0f, RowY[CategoryLooks.KindOf(category)]), CardSize);
        var ground = card.AddComponent<UiImage>();
        ground.Shape = ImageShape.RoundedRectangle;
        ground.CornerRadius = 64f;
        ground.Color = CategoryLooks.Ground(category);
        ground.OutlineColor = Color.White;
        ground.OutlineWidth = 8f;
        card.AddComponent<UiButton>();
        var selection = card.AddComponent<AgeSelection>();
        selection.index = category;
        // UIController locks an unbought card while this exceeds the player's keys: at a price of
        // 5, 4 keys lock it and 5 open it. Set before PriceTag reads it below, so the price shown
        // is the price checked.
        selection.requiredKey = CategoryLooks.RequiredKeys[category];

        SelectionEmblems.Emblem(card, "Emblem", new Vector2(-318f, 0f), 230f, category);
        var name = HudShapes.InkText(card, "Name", "", 64f, new Vector2(70f, -62f), new Vector2(500f, 90f), TextAlign.Left);
        UiTexts.Localize(name, CategoryLooks.NameKey(category));

        HudShapes.Plate(card, "ProgressTrack", BarCenter, BarSize, UiBuild.Ink.WithAlpha(0.18f), BarSize.Y / 2f);
        var fill = HudShapes.Plate(card, "ProgressFill", BarCenter, BarSize, CategoryLooks.Colour(category), BarSize.Y / 2f,
            Color.White.WithAlpha(0.6f), 3f);
        // The bar starts empty; UIController later passes the real progress to ShowInProgress.
        fill.FillAmount = 0f;
        selection.progressImage = fill;
        selection.progressText = HudShapes.InkText(card, "ProgressText", "", 44f, BarCenter + new Vector2(0f, 2f),
            new Vector2(BarSize.X - 20f, 50f));

        selection.canSelectObject = ChooseMark(card, category);
        selection.completedObject = CompletedMark(card);
        selection.lockedObject = LockedMark(card);
        selection.priceObject = PriceTag(card, selection.requiredKey);
        selection.selectedObject = PlayingMark(card);

        // The play mark alone is not switched off here, so a new card looks selectable until its
        // state is applied.
        selection.completedObject.SetActive(false);
        selection.lockedObject.SetActive(false);
        selection.selectedObject.SetActive(false);
        selection.priceObject.SetActive(false);
        return card;
    }

    /// <summary>A round play mark: the category can be chosen (or bought).</summary>
    private static SceneObject ChooseMark(SceneObject card, int category)
    {
        var mark = HudShapes.Box(card, "CanSelectObject", MarkCenter, 120f);
        HudIcons.Picture(mark, "Play", Vector2.Zero, 120f, "play");
        return mark;
    }

    /// <summary>
    /// A check and a text in the places of the play mark and the bar, under one parent so that a
    /// single switch shows both.
    /// </summary>
    private static SceneObject CompletedMark(SceneObject card)
    {
        var mark = HudShapes.Box(card, "CompletedObject", Vector2.Zero, 10f);
        // Box takes one number and makes a square, so the card's size is set afterwards. The mark
        // is centred on the card, which lets its children use MarkCenter and BarCenter unchanged.
        mark.GetComponent<RectTransform>()!.SizeDelta = CardSize;
        HudIcons.Picture(mark, "Check", MarkCenter, 120f, "check");
        var text = HudShapes.Text(mark, "CompletedText", "", 44f, BarCenter, new Vector2(480f, 50f), Color.White);
        text.OutlineWidth = 4f;
        UiTexts.Localize(text, TextKeys.CharacterSelection.T8);
        return mark;
    }

    /// <summary>The lock: the card darkens and a padlock sits where the play mark would be.</summary>
    private static SceneObject LockedMark(SceneObject card)
    {
        // Same size and corner radius (64) as the card's ground, so the darkening follows its
        // outline.
        var veil = HudShapes.Plate(card, "LockedObject", Vector2.Zero, CardSize, UiBuild.Ink.WithAlpha(0.42f), 64f);
        HudShapes.Disc(veil.SceneObject, "LockDisc", MarkCenter, 116f, Color.White.WithAlpha(0.92f));
        HudIcons.Picture(veil.SceneObject, "Lock", MarkCenter, 84f, "lock");
        return veil.SceneObject;
    }

    /// <summary>The key price over the progress bar while the category is not bought.</summary>
    private static SceneObject PriceTag(SceneObject card, int keys)
    {
        // At 64 high against the bar's 52, the tag reaches 6 past it above and below. The radius
        // of 32 is half the height, which gives round ends.
        var tag = HudShapes.Plate(card, "PriceObject", BarCenter, new Vector2(BarSize.X, 64f), UiBuild.Ink.WithAlpha(0.82f),
            32f, UiBuild.Gold, 4f);
        HudIcons.Key(tag.SceneObject, "KeyIcon", new Vector2(-200f, 0f), 62f);
        var text = HudShapes.Text(tag.SceneObject, "PriceText", "", 44f, new Vector2(34f, 0f), new Vector2(400f, 56f),
            Color.White);
        text.OutlineWidth = 0f;
        UiTexts.Localize(text, TextKeys.CharacterSelection.T7, keys.ToString(CultureInfo.InvariantCulture));
        return tag.SceneObject;
    }

    /// <summary>A golden frame round the card of the category being played.</summary>
    private static SceneObject PlayingMark(SceneObject card)
    {
        // The frame stands 14 outside the card on every side, so its radius is 64 + 14 = 78. The
        // clear fill leaves the card visible.
        var frame = HudShapes.Plate(card, "SelectedObject", Vector2.Zero, CardSize + new Vector2(28f), Color.Clear, 78f,
            UiBuild.Gold, 12f);
        HudShapes.Plate(frame.SceneObject, "Inner", Vector2.Zero, CardSize + new Vector2(6f), Color.Clear, 66f,
            Color.White, 5f);
        return frame.SceneObject;
    }
}
