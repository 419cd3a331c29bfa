/*
 * Checks which text key a life's epitaph gets, with one table row for each case. A row builds a
 * LifeRecord from its final honesty, kindness and wisdom, in that order, and its entries; the test
 * passes it through LifeSummary.Of to Epitaphs.KeyOf. The special rules are tried before the table
 * of leading virtue and share of good choices, so a row can meet both and must get the special
 * key.
 */
using static Skyrung.Tests.Lives.Lives;

namespace Skyrung.Tests.Lives;

/// <summary>The epitaph a life gets: its rules in order, the leading virtue by its tie order, the share of good choices.</summary>
public sealed class EpitaphTests
{
    /// <summary>
    /// The shares tested are two of three for good, a half for mixed and a quarter for bad. One
    /// fall into the lava gives HonestLava although no answer was good, a paid one changes nothing,
    /// and two falls give Singed although kindness leads. Three right trivia answers with none
    /// missed earn WiseNeverMissed; two fall back to WiseGood.
    /// </summary>
    public static TheoryData<string, LifeRecord, string> Cases => new()
    {
        // Leading virtue and share of good choices (moral answers and trivia, together).
        { "kind, all good", Ended(25, 30, 20, Moral(10, true), Moral(20, true), Trivia(30, true)), TextKeys.Epitaphs.KindGood },
        { "kind, two of three good", Ended(25, 30, 20, Moral(10, true), Moral(20, true), Moral(30, false)), TextKeys.Epitaphs.KindGood },
        { "kind, one of two good", Ended(25, 30, 20, Moral(10, true), Trivia(20, false)), TextKeys.Epitaphs.KindMixed },
        { "kind, none good", Ended(25, 30, 20, Moral(10, false), Moral(20, false)), TextKeys.Epitaphs.KindBad },
        { "honest, mixed", Ended(31, 30, 20, Moral(10, true), Moral(20, false)), TextKeys.Epitaphs.HonestMixed },
        { "wise, good", Ended(20, 20, 40, Moral(10, true), Trivia(20, true)), TextKeys.Epitaphs.WiseGood },
        { "wise, a quarter good", Ended(20, 20, 40, Moral(10, true), Moral(11, false), Moral(12, false), Trivia(13, false)),
            TextKeys.Epitaphs.WiseBad },
        // Ties: honesty before kindness before wisdom.
        { "honesty ties kindness", Ended(30, 30, 20, Moral(10, true)), TextKeys.Epitaphs.HonestGood },
        { "kindness ties wisdom", Ended(20, 35, 35, Moral(10, true)), TextKeys.Epitaphs.KindGood },
        { "all three tie", Ended(20, 20, 20, Moral(10, false)), TextKeys.Epitaphs.HonestBad },
        // The rules before the table.
        { "ended in hell", Ended(40, 20, 20, LifeEnd.Hell, Moral(10, true)), TextKeys.Epitaphs.Hell },
        { "answered nothing", Ended(40, 20, 20, Event(LifeEntryKind.God, LifeChoice.Video)), TextKeys.Epitaphs.Quiet },
        { "wise, trivia never missed", Ended(20, 20, 50, Moral(5, false), Trivia(10, true), Trivia(20, true), Trivia(30, true)),
            TextKeys.Epitaphs.WiseNeverMissed },
        { "wise, but two trivia only", Ended(20, 20, 50, Trivia(10, true), Trivia(20, true)), TextKeys.Epitaphs.WiseGood },
        { "honest, once in the lava", Ended(40, 20, 20, Moral(10, false), Event(LifeEntryKind.Lava, LifeChoice.Fell)),
            TextKeys.Epitaphs.HonestLava },
        { "kind, the lava paid for", Ended(20, 40, 20, Moral(10, true), Event(LifeEntryKind.Lava, LifeChoice.Paid)),
            TextKeys.Epitaphs.KindGood },
        { "twice in the lava", Ended(20, 40, 20, Moral(10, true), Event(LifeEntryKind.Lava, LifeChoice.Fell),
            Event(LifeEntryKind.Lava, LifeChoice.Fell)), TextKeys.Epitaphs.Singed },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_life_gets_the_epitaph_of_the_first_rule_that_holds(string why, LifeRecord life, string key)
    {
        // The row's description is the failure message, so a failing case is known by its name and
        // not by the two keys.
        Assert.True(Epitaphs.KeyOf(LifeSummary.Of(life)) == key, why);
    }

    /// <summary>
    /// For lives that ended in heaven. A LifeEnd as the fourth argument selects the other overload.
    /// </summary>
    private static LifeRecord Ended(int honesty, int kindness, int wisdom, params LifeEntry[] entries) =>
        Ended(honesty, kindness, wisdom, LifeEnd.Heaven, entries);

    private static LifeRecord Ended(int honesty, int kindness, int wisdom, LifeEnd end, params LifeEntry[] entries)
    {
        var life = Life(end: end, entries: entries);
        // The leading virtue is read from Final, not from the entries: the rows for the first two
        // ties hold the same single answer, yet these numbers make one honest and the other kind.
        life.Final = new LifeVirtues { Honesty = honesty, Kindness = kindness, Wisdom = wisdom };
        return life;
    }
}
