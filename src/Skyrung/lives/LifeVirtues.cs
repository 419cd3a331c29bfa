namespace Skyrung;

/// <summary>Honesty, kindness and wisdom at one moment of a life.</summary>
public sealed class LifeVirtues
{
    public int Honesty { get; set; } = Virtues.Start;
    public int Kindness { get; set; } = Virtues.Start;
    public int Wisdom { get; set; } = Virtues.Start;

    /// <summary>The stored values now.</summary>
    public static LifeVirtues Now() => new()
    {
        Honesty = Virtues.Get(Virtue.Honesty),
        Kindness = Virtues.Get(Virtue.Kindness),
        Wisdom = Virtues.Get(Virtue.Wisdom),
    };

    public int Of(Virtue virtue) => virtue switch
    {
        Virtue.Honesty => Honesty,
        Virtue.Kindness => Kindness,
        _ => Wisdom,
    };
}
