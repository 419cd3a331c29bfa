/*
 * Builds the column of round indicator buttons at the left edge of the climb screen, with its
 * backdrop, virtue scores and warning marks. BuildIndicators calls Indicator once per row, then
 * adds the icon and, for the virtues, a Score and a WarningMark whose objects it stores in the UI
 * data. A row's index fixes its height through IndicatorPoint and, as each call appends to
 * lifeTransforms, should match its place in that list. The pops use the same indices, so
 * reordering rows means changing both.
 */
using System.Globalization;
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

internal static partial class HudBuilder
{
    public const float IndicatorSize = 124f;
    private const float IndicatorX = 92f;
    private const float FirstIndicatorY = 600f;
    /// <summary>
    /// Centres stand at 600, 750, 900, 1050 and 1200; with a size of 124 this leaves 26 units
    /// between neighbouring discs.
    /// </summary>
    private const float IndicatorSpacing = 150f;

    // The five indicators down the left edge: coins, wisdom, honesty, kindness and the heaven book, each a button
    // with an opacity group, dimmed until earned; the three virtues carry their scores.
    private static void BuildIndicators(SceneObject screen, UIData ui)
    {
        // The third of the five rows, 900. The plate is 770 high and centred 12 lower, so it spans
        // 527 to 1297 and covers the score pills that hang below their discs.
        float middle = FirstIndicatorY + IndicatorSpacing * 2f;
        var back = UiKit.Plate(screen, "VirtueBg", Vector2.Zero, new Vector2(156f, IndicatorSpacing * 5f + 20f),
            Palette.Ink.WithAlpha(0.32f), 78f, Color.White.WithAlpha(0.3f), 4f);
        var backRect = back.SceneObject.GetComponent<RectTransform>()!;
        // Replaces the position given to Plate with one measured from the top left, as the
        // indicators use, and passes the size back unchanged.
        backRect.Place(TopLeft, new Vector2(IndicatorX, middle + 12f), backRect.SizeDelta);
        back.SceneObject.SetActive(false);
        ui.virtueBg = back.SceneObject;

        var coins = Indicator(screen, ui, 0, Palette.Gold, ButtonType.CoinsAd);
        HudIcons.Coin(coins, "Icon", Vector2.Zero, 88f);
        var coinPlus = UiKit.Disc(coins, "Plus", new Vector2(40f, 40f), 44f, Palette.Mint);
        UiKit.Text(coinPlus.SceneObject, "PlusText", "+", TextSize.Small, new Vector2(0f, -2f), new Vector2(44f), Color.White)
            .OutlineWidth = 0f;

        var wisdom = Indicator(screen, ui, 1, Palette.Sky, ButtonType.WisdomAd);
        UiKit.Icon(wisdom, "Icon", new Vector2(0f, -8f), 80f, "star");
        // The score is read once, while building; later changes must be written to the text kept
        // in the UI data.
        ui.wisdomPointScore = Score(wisdom, "WisdomText", VariablesManager.CurrentWisdomScore);
        ui.wisdomWarningTransform = WarningMark(wisdom, "WisdomWarning");

        var honesty = Indicator(screen, ui, 2, Palette.Mint, ButtonType.HonestyAd);
        UiKit.Icon(honesty, "Icon", new Vector2(0f, -8f), 80f, "shield");
        ui.honestyScoreText = Score(honesty, "HonestyText", VariablesManager.CurrentHonestyScore);
        ui.honestyWarningTransform = WarningMark(honesty, "HonestyWarning");

        var kindness = Indicator(screen, ui, 3, Palette.Rose, ButtonType.KindnessAd);
        UiKit.Icon(kindness, "Icon", new Vector2(0f, -8f), 80f, "heart");
        // The virtue labelled kindness is held under happiness names in the variables and the UI
        // data.
        ui.happinessScoreText = Score(kindness, "KindnessText", VariablesManager.CurrentHappinessScore);
        ui.kindnessWarningTransform = WarningMark(kindness, "KindnessWarning");

        float bookY = FirstIndicatorY + IndicatorSpacing * 4f;
        // A halo 10 units wider than the book's disc on each side, added before the book as its
        // backdrop and hidden at first.
        var bookBack = UiKit.Disc(screen, "HeavenBookBackObject", Vector2.Zero, IndicatorSize + 20f,
            Palette.Gold.WithAlpha(0.45f));
        bookBack.SceneObject.GetComponent<RectTransform>()!.Place(TopLeft, new Vector2(IndicatorX, bookY),
            new Vector2(IndicatorSize + 20f));
        bookBack.SceneObject.SetActive(false);
        ui.heavenBookBackObject = bookBack.SceneObject;
        var book = Indicator(screen, ui, 4, Palette.Lavender, ButtonType.HeavenBookOpenButton);
        UiKit.Icon(book, "Icon", Vector2.Zero, 96f, "book");
    }

    /// <summary>Where indicator <paramref name="index"/> stands on the canvas.</summary>
    public static Vector2 IndicatorPoint(int index) => new(IndicatorX, FirstIndicatorY + IndicatorSpacing * index);

    // An indicator is named after its button type, as the offer it opens.
    private static SceneObject Indicator(SceneObject screen, UIData ui, int index, Color color, ButtonType type)
    {
        var indicator = UiKit.IconButton(screen, type, TopLeft, IndicatorPoint(index), IndicatorSize, color);
        var look = indicator.GetComponent<UiImage>()!;
        look.Color = Color.Lerp(color, Color.White, 0.45f);
        look.OutlineColor = Color.White;
        look.OutlineWidth = 6f;
        var group = indicator.AddComponent<OpacityGroup>();
        // Each indicator starts both dimmed and unresponsive. Raising the alpha alone would make
        // it look earned while it still ignores taps.
        group.Alpha = GameplayController.DimmedAlpha;
        group.Interactable = false;
        ui.lifeTransforms.Add(indicator);
        return indicator;
    }

    /// <summary>The virtue's score on a small dark pill at the bottom of its indicator.</summary>
    private static UiText Score(SceneObject indicator, string name, int value)
    {
        // The pill's lower edge is 54 + 26 = 80 below the centre: 18 past the disc's rim and 8
        // short of the next disc.
        var pill = UiKit.Plate(indicator, "ScorePill", new Vector2(0f, 54f), new Vector2(88f, 52f),
            Palette.Ink.WithAlpha(0.8f), 26f);
        var text = UiKit.Text(pill.SceneObject, name, value.ToString(CultureInfo.InvariantCulture), TextSize.Small, new Vector2(0f, -1f), new Vector2(84f, 50f),
            Color.White);
        text.OutlineWidth = 0f;
        return text;
    }

    /// <summary>The red mark at the indicator's top right that pulses while its virtue runs low.</summary>
    private static SceneObject WarningMark(SceneObject indicator, string name)
    {
        var mark = UiKit.Disc(indicator, name, new Vector2(46f, -46f), 52f, Palette.Loss);
        mark.OutlineColor = Color.White;
        mark.OutlineWidth = 5f;
        UiKit.Plain(UiKit.Text(mark.SceneObject, "Mark", "!", TextSize.Small, new Vector2(0f, -2f), new Vector2(52f), Color.White));
        // Nothing here makes the mark pulse; it is only built, hidden, and returned for the UI
        // data to keep.
        mark.SceneObject.SetActive(false);
        return mark.SceneObject;
    }
}
