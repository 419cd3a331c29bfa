namespace Skyrung;

/// <summary>
/// The epitaph of a life, chosen from its summary by the first rule that holds:
/// <list type="number">
/// <item>it ended in hell;</item>
/// <item>it answered nothing;</item>
/// <item>wisdom led and at least <see cref="FlawlessTrivia"/> trivia questions were all answered right;</item>
/// <item>honesty led and it fell into the lava once;</item>
/// <item>it fell into the lava more than once;</item>
/// <item>otherwise the leading virtue (ties go honesty, kindness, wisdom) with the share of good choices: mostly good
/// from <see cref="MostlyGood"/>, mostly bad below <see cref="MostlyBad"/>, mixed between.</item>
/// </list>
/// </summary>
public static class Epitaphs
{
    public const float MostlyGood = 2f / 3f;
    public const float MostlyBad = 1f / 3f;
    public const int FlawlessTrivia = 3;

    /// <summary>Every epitaph's text key, in the order of the rules.</summary>
    public static readonly IReadOnlyList<string> All = new[]
    {
        TextKeys.Epitaphs.Hell, TextKeys.Epitaphs.Quiet, TextKeys.Epitaphs.WiseNeverMissed, TextKeys.Epitaphs.HonestLava,
        TextKeys.Epitaphs.Singed,
        TextKeys.Epitaphs.HonestGood, TextKeys.Epitaphs.HonestMixed, TextKeys.Epitaphs.HonestBad,
        TextKeys.Epitaphs.KindGood, TextKeys.Epitaphs.KindMixed, TextKeys.Epitaphs.KindBad,
        TextKeys.Epitaphs.WiseGood, TextKeys.Epitaphs.WiseMixed, TextKeys.Epitaphs.WiseBad,
    };

    public static string KeyOf(LifeSummary life)
    {
        if (life.EndedInHell) return TextKeys.Epitaphs.Hell;
        if (life.GoodShare is not { } share) return TextKeys.Epitaphs.Quiet;
        if (life.Leading == Virtue.Wisdom && life.TriviaAsked >= FlawlessTrivia && life.TriviaRight == life.TriviaAsked)
            return TextKeys.Epitaphs.WiseNeverMissed;
        if (life.Leading == Virtue.Honesty && life.LavaFalls == 1) return TextKeys.Epitaphs.HonestLava;
        if (life.LavaFalls > 1) return TextKeys.Epitaphs.Singed;
        int column = share >= MostlyGood ? 0 : share < MostlyBad ? 2 : 1;
        return life.Leading switch
        {
            Virtue.Honesty => Pick(column, TextKeys.Epitaphs.HonestGood, TextKeys.Epitaphs.HonestMixed, TextKeys.Epitaphs.HonestBad),
            Virtue.Kindness => Pick(column, TextKeys.Epitaphs.KindGood, TextKeys.Epitaphs.KindMixed, TextKeys.Epitaphs.KindBad),
            _ => Pick(column, TextKeys.Epitaphs.WiseGood, TextKeys.Epitaphs.WiseMixed, TextKeys.Epitaphs.WiseBad),
        };
    }

    private static string Pick(int column, string good, string mixed, string bad) =>
        column == 0 ? good : column == 1 ? mixed : bad;
}
