namespace Skyrung;

/// <summary>
/// What a life's story tells, worked out from its entries: the counts (good and bad moral answers, trivia right of
/// asked, minigames won of played, coins earned, falls into the lava and into hell), the virtue that led at the end,
/// the share of good choices and the three moral answers that moved the soul most.
/// </summary>
public sealed class LifeSummary
{
    /// <summary>The virtues in the order a tie between them is broken: the first listed leads.</summary>
    public static readonly Virtue[] TieOrder = { Virtue.Honesty, Virtue.Kindness, Virtue.Wisdom };

    public const int MovedMostCount = 3;

    public int GoodChoices { get; private init; }
    public int BadChoices { get; private init; }
    public int TriviaAsked { get; private init; }
    public int TriviaRight { get; private init; }
    public int MiniGamesPlayed { get; private init; }
    /// <summary>Won by playing or by the video that skips the play.</summary>
    public int MiniGamesWon { get; private init; }
    /// <summary>Every coin the entries gave (what they took is not subtracted).</summary>
    public int CoinsEarned { get; private init; }
    public int LavaFalls { get; private init; }
    public int HellFalls { get; private init; }
    public bool EndedInHell { get; private init; }
    public Virtue Leading { get; private init; }
    /// <summary>Good moral answers and right trivia answers of all the answers; null when the life answered nothing.</summary>
    public float? GoodShare { get; private init; }
    /// <summary>The moral answers with the largest step change, largest first (the earlier one on a tie).</summary>
    public IReadOnlyList<LifeEntry> MovedMost { get; private init; } = Array.Empty<LifeEntry>();

    public static LifeSummary Of(LifeRecord life)
    {
        int good = 0, bad = 0, asked = 0, right = 0, played = 0, won = 0, coins = 0, lava = 0, hell = 0;
        var moral = new List<LifeEntry>();
        foreach (var e in life.Entries)
        {
            if (e.Coins > 0) coins += e.Coins;
            switch (e.Kind)
            {
                case LifeEntryKind.Moral when e.Choice == LifeChoice.Answer:
                    if (e.Good == true) good++;
                    else bad++;
                    moral.Add(e);
                    break;
                case LifeEntryKind.Trivia when e.Choice == LifeChoice.Answer:
                    asked++;
                    if (e.Good == true) right++;
                    break;
                case LifeEntryKind.MiniGame when e.Choice is LifeChoice.Won or LifeChoice.Lost or LifeChoice.Skipped:
                    played++;
                    if (e.Choice != LifeChoice.Lost) won++;
                    break;
                case LifeEntryKind.Lava when e.Choice == LifeChoice.Fell:
                    lava++;
                    break;
                case LifeEntryKind.HellFall:
                    hell++;
                    break;
            }
        }
        int answers = good + bad + asked;
        return new LifeSummary
        {
            GoodChoices = good,
            BadChoices = bad,
            TriviaAsked = asked,
            TriviaRight = right,
            MiniGamesPlayed = played,
            MiniGamesWon = won,
            CoinsEarned = coins,
            LavaFalls = lava,
            HellFalls = hell,
            EndedInHell = life.End == LifeEnd.Hell,
            Leading = LeadingOf(life.Closing),
            GoodShare = answers == 0 ? null : (good + right) / (float)answers,
            MovedMost = MostMoving(moral),
        };
    }

    /// <summary>The highest virtue; on a tie the one listed first in <see cref="TieOrder"/>.</summary>
    public static Virtue LeadingOf(LifeVirtues virtues)
    {
        var leading = TieOrder[0];
        for (int i = 1; i < TieOrder.Length; i++)
            if (virtues.Of(TieOrder[i]) > virtues.Of(leading)) leading = TieOrder[i];
        return leading;
    }

    // The sort is stable: of two equal moves the earlier stays first.
    private static List<LifeEntry> MostMoving(List<LifeEntry> moral) =>
        moral.OrderByDescending(e => Math.Abs(e.Steps)).Take(MovedMostCount).ToList();
}
