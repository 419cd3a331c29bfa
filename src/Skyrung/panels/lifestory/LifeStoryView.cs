/*
 * Builds the story screen's tree once: Build makes the panel and its card, then Chart, Counts and
 * MovedMost add their parts to the card, and the pieces that change are stored in the
 * LifeStoryScreen's fields. Texts that depend on the life start as placeholders and are written by
 * the screen's Tell, while fixed labels are bound to their text keys here. Places on the card are
 * measured from its centre with Y growing downwards, and the parts stack from -900 to 920 within
 * its height of 1880.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Builds the story screen "LifeStory" on a card over a dim backdrop: the heading by the life's kind, the epitaph,
/// the life's number and dates, the chart ("LifeChart", 960 x 600 with its legend), the counts, the three choices
/// that moved the soul most, and at the foot "Continue" (after the heaven passage) or "LifeStoryClose" (from the
/// past lives). The buttons call the operations given; the screen fills itself (<see cref="LifeStoryScreen"/>).
/// </summary>
internal static partial class LifeStoryView
{
    public const string Name = "LifeStory";
    public const string ChartName = "LifeChart";
    public const string ContinueName = "Continue";
    public const string CloseName = "LifeStoryClose";
    public static readonly Vector2 CardSize = new(1040f, 1880f);
    public static readonly Vector2 ChartSize = new(960f, 600f);
    private static readonly Vector2 RowSize = new(960f, 172f);
    /// <summary>
    /// The first row's upper edge. With RowSize and RowGap the centres of three rows fall at 312,
    /// 492 and 672, and the third ends at 758, above the foot button's edge at 810; a fourth would
    /// run into the button.
    /// </summary>
    private const float RowTop = 226f;
    private const float RowGap = 8f;

    /// <summary>The chart's lines, in drawing order, with the HUD counters' colours.</summary>
    public static readonly Virtue[] ChartVirtues = { Virtue.Wisdom, Virtue.Kindness, Virtue.Honesty };

    /// <summary>
    /// Gives a virtue the same colour on its curve and in the legend; kindness takes the fallback,
    /// as would a virtue not named here.
    /// </summary>
    public static Color ColourOf(Virtue virtue) => virtue switch
    {
        Virtue.Wisdom => Palette.Sky,
        Virtue.Honesty => Palette.Mint,
        _ => Palette.Rose,
    };

    public static LifeStoryScreen Build(SceneObject canvas, Action onContinue, Action onClose)
    {
        var screen = UiKit.Panel<LifeStoryScreen>(canvas, Name, Palette.Ink.WithAlpha(0.6f));
        screen.motion = PanelMotion.Swell;
        screen.showSeconds = 0.35f;
        screen.hideSeconds = 0.25f;
        screen.showEase = Ease.OutBack;
        screen.hideEase = Ease.InSine;
        var card = UiKit.Card(screen.SceneObject, "LifeStoryCard", Vector2.Zero, CardSize, Palette.Paper, 56f, Palette.Gold, 8f);
        screen.content = card;

        screen.heading = UiKit.OneLine(UiKit.InkText(card, "LifeStoryHeading", "", TextSize.Title, new Vector2(0f, -850f),
            new Vector2(960f, 100f)));
        screen.epitaph = UiKit.InkText(card, "LifeStoryEpitaph", "", TextSize.Caption, new Vector2(0f, -738f),
            new Vector2(960f, 116f));
        screen.dates = UiKit.OneLine(UiKit.Text(card, "LifeStoryDates", "", TextSize.Hint, new Vector2(0f, -652f),
            new Vector2(960f, 50f), Palette.Muted));
        UiKit.Plain(screen.dates);
        screen.chart = Chart(card, new Vector2(0f, -320f));
        Counts(card, screen);
        MovedMost(card, screen);

        // Both foot buttons stand in the same place; LifeStoryScreen.Tell shows just one of them
        // and makes it the panel's CloseButton.
        var go = UiKit.PrimaryButton(card, ContinueName, "", UiKit.Middle, new Vector2(0f, 865f), new Vector2(560f, 110f),
            onContinue);
        // Relies on the label being found under the button's name with "Text" added; if it isn't,
        // building the screen fails here.
        UiTexts.Localize(go.Find(ContinueName + "Text")!.GetComponent<UiText>()!, TextKeys.SharedButtons.Continue);
        screen.continueButton = go.GetComponent<UiButton>();
        var back = UiKit.SecondaryButton(card, CloseName, "", UiKit.Middle, new Vector2(0f, 865f), new Vector2(560f, 110f),
            onClose);
        UiTexts.Localize(back.Find(CloseName + "Text")!.GetComponent<UiText>()!, TextKeys.SharedButtons.Back);
        screen.closeButton = back.GetComponent<UiButton>();
        return screen;
    }

    // Two columns of three: what the life did, each a name and its number.
    private static void Counts(SceneObject card, LifeStoryScreen screen)
    {
        var block = UiKit.Box(card, "LifeStoryCounts", new Vector2(0f, 80f), new Vector2(960f, 170f));
        string[] keys =
        {
            TextKeys.LifeStory.GoodChoices, TextKeys.LifeStory.BadChoices, TextKeys.LifeStory.Trivia,
            TextKeys.LifeStory.MiniGames, TextKeys.LifeStory.Coins, TextKeys.LifeStory.HellFalls,
        };
        // Keys, names and screen.counts share one index, and LifeStoryScreen.Fill writes the
        // counts by number (2 is trivia, 4 is coins), so a change of order has to be made in all
        // of them.
        string[] names = { "GoodChoices", "BadChoices", "TriviaRight", "MiniGamesWon", "CoinsEarned", "HellFalls" };
        for (int i = 0; i < keys.Length; i++)
        {
            // Fills line by line: even indices go left, and the whole-number division i / 2 picks
            // the line, so 3 lands on the right at Y 0. Lines are 57 apart for rows 54 high.
            var at = new Vector2(i % 2 == 0 ? -245f : 245f, -57f + 57f * (i / 2));
            var row = UiKit.Box(block, names[i], at, new Vector2(460f, 54f));
            UiTexts.Localize(UiKit.OneLine(UiKit.InkText(row, names[i] + "Label", "", TextSize.Hint, new Vector2(-55f, 0f),
                new Vector2(350f, 54f), TextAlign.Left)), keys[i]);
            screen.counts[i] = UiKit.OneLine(UiKit.InkText(row, names[i] + "Count", "0", TextSize.Detail,
                new Vector2(170f, 0f), new Vector2(120f, 54f), TextAlign.Right));
        }
    }

    private static void MovedMost(SceneObject card, LifeStoryScreen screen)
    {
        UiTexts.Localize(UiKit.OneLine(UiKit.InkText(card, "MovedMostTitle", "", TextSize.Caption, new Vector2(0f, 192f),
            new Vector2(960f, 56f))), TextKeys.LifeStory.MovedMost);
        // Stands where the first row would; Fill shows it only when the life has no choices to
        // list, and the rows are then hidden.
        screen.noChoices = UiKit.Text(card, "MovedMostNone", "", TextSize.Hint, new Vector2(0f, RowTop + RowSize.Y / 2f),
            new Vector2(900f, 120f), Palette.Muted);
        UiKit.Plain(screen.noChoices);
        UiTexts.Localize(screen.noChoices, TextKeys.LifeStory.NoChoices);
        for (int i = 0; i < screen.choices.Length; i++)
        {
            // The steps the answer moved on the left ("+7" over "steps"), the question and the answer beside them.
            var row = UiKit.Plate(card, "MovedMost" + i, new Vector2(0f, RowTop + RowSize.Y / 2f + (RowSize.Y + RowGap) * i),
                RowSize, Palette.Sand, 30f).SceneObject;
            // The colour is provisional: Fill gives steps and unit Palette.Loss for a negative
            // move and Palette.Right otherwise.
            var steps = UiKit.Plain(UiKit.OneLine(UiKit.Text(row, "MovedMost" + i + "Steps", "", TextSize.Body,
                new Vector2(-400f, -20f), new Vector2(140f, 76f), Palette.Right)));
            var unit = UiKit.Plain(UiKit.OneLine(UiKit.Text(row, "MovedMost" + i + "Unit", "", TextSize.Fine,
                new Vector2(-400f, 40f), new Vector2(140f, 44f), Palette.Right)));
            var question = UiKit.InkText(row, "MovedMost" + i + "Question", "", TextSize.Hint, new Vector2(70f, -17f),
                new Vector2(790f, 122f), TextAlign.TopLeft);
            var answer = UiKit.Plain(UiKit.OneLine(UiKit.Text(row, "MovedMost" + i + "Answer", "", TextSize.Fine,
                new Vector2(70f, 63f), new Vector2(790f, 42f), Palette.Muted, TextAlign.Left)));
            // The four texts have the same type, so the compiler wouldn't notice two of them
            // swapped; they follow ChoiceRow's order.
            screen.choices[i] = new LifeStoryScreen.ChoiceRow(row, question, answer, steps, unit);
        }
    }
}
