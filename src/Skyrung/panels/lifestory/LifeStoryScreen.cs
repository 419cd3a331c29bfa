using System.Globalization;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// The story screen of one life: <see cref="Tell"/> fills it from the life (heading, epitaph, dates, chart, counts,
/// the three choices that moved it most, in the current language) and brings it in, with "Continue" after the
/// heaven passage or "LifeStoryClose" when it was opened from the past lives.
/// </summary>
public sealed class LifeStoryScreen : Panel
{
    internal readonly record struct ChoiceRow(SceneObject Root, UiText Question, UiText Answer, UiText Steps, UiText Unit);

    internal UiText? heading;
    internal UiText? epitaph;
    internal UiText? dates;
    internal LifeChart? chart;
    /// <summary>Good choices, bad choices, trivia, minigames, coins, falls into hell.</summary>
    internal readonly UiText?[] counts = new UiText?[6];
    internal readonly ChoiceRow[] choices = new ChoiceRow[LifeSummary.MovedMostCount];
    internal UiText? noChoices;
    internal UiButton? continueButton;
    internal UiButton? closeButton;

    /// <summary>The life shown last.</summary>
    public LifeRecord? Life { get; private set; }

    /// <summary>Shows the life's story; <paramref name="fromList"/> puts "LifeStoryClose" at its foot instead of "Continue".</summary>
    public void Tell(LifeRecord life, bool fromList)
    {
        Life = life;
        var summary = LifeSummary.Of(life);
        Fill(life, summary);
        Show(continueButton?.SceneObject, !fromList);
        Show(closeButton?.SceneObject, fromList);
        CloseButton = fromList ? closeButton : continueButton;
        Show();
    }

    private void Fill(LifeRecord life, LifeSummary summary)
    {
        Set(heading, UiTexts.Get(LifeKinds.HeadingKey(life)));
        Set(epitaph, UiTexts.Get(Epitaphs.KeyOf(summary)));
        Set(dates, DatesLine(life));
        chart?.Show(LifeChartData.Of(life));
        Set(counts[0], Number(summary.GoodChoices));
        Set(counts[1], Number(summary.BadChoices));
        Set(counts[2], Number(summary.TriviaRight) + "/" + Number(summary.TriviaAsked));
        Set(counts[3], Number(summary.MiniGamesWon) + "/" + Number(summary.MiniGamesPlayed));
        Set(counts[4], Number(summary.CoinsEarned));
        Set(counts[5], Number(summary.HellFalls));
        var moved = summary.MovedMost;
        for (int i = 0; i < choices.Length; i++)
        {
            var row = choices[i];
            bool shown = i < moved.Count;
            row.Root.SetActive(shown);
            if (!shown) continue;
            var entry = moved[i];
            row.Question.Text = QuestionText(entry);
            row.Answer.Text = AnswerText(entry);
            row.Steps.Text = Signed(entry.Steps);
            row.Unit.Text = UiTexts.Get(TextKeys.LifeStory.Steps);
            row.Steps.Color = row.Unit.Color = entry.Steps < 0 ? Palette.Loss : Palette.Right;
        }
        Show(noChoices?.SceneObject, moved.Count == 0);
    }

    /// <summary>"Life 3 · 2026-02-27 to 2026-03-01".</summary>
    public static string DatesLine(LifeRecord life)
    {
        string number = UiTexts.Get(TextKeys.LifeStory.Life, Number(life.Number));
        return number + "  ·  " + LifeDates.Span(life);
    }

    /// <summary>The question in the current language, by its content id.</summary>
    public static string QuestionText(LifeEntry entry) =>
        entry.Content is { } id ? UiTexts.Get(ContentKeys.Question(id)) : "";

    /// <summary>The answer chosen, in the current language.</summary>
    public static string AnswerText(LifeEntry entry)
    {
        if (entry.Content is not { } id || entry.Answer is not { } answer) return "";
        string which = answer switch { 0 => ContentKeys.Yes, 1 => ContentKeys.No, _ => ContentKeys.Maybe };
        return UiTexts.Get(ContentKeys.Answer(id, which));
    }

    private static string Signed(int steps) =>
        (steps > 0 ? "+" : steps < 0 ? "−" : "") + Number(Math.Abs(steps));

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static void Set(UiText? text, string value)
    {
        if (text != null) text.Text = value;
    }

    private static void Show(SceneObject? obj, bool shown) => obj?.SetActive(shown);
}
