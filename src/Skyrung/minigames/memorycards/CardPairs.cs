namespace Skyrung;

/// <summary>What a turned card did to the pairs.</summary>
public enum PairOutcome
{
    /// <summary>The first card of a pair: it waits for the second.</summary>
    First,
    /// <summary>The second card matches the first: both stay face up.</summary>
    Match,
    /// <summary>The second card differs: both turn back.</summary>
    Mismatch,
}

/// <summary>
/// The pair logic of memory cards, without a view: the card waiting for its partner (<see cref="cardSelected"/>,
/// its pair <see cref="spriteSelected"/>, −1 when none) and the cards not yet matched (<see cref="cardLeft"/>).
/// </summary>
public sealed class CardPairs
{
    public int cardSelected = -1;
    public int spriteSelected = -1;
    public int cardLeft;
    public int totalCards;

    public bool AllFound => cardLeft <= 0;

    public void Reset(int cards)
    {
        totalCards = cardLeft = cards;
        cardSelected = spriteSelected = -1;
    }

    /// <summary>
    /// A card of pair <paramref name="value"/> at <paramref name="id"/> has been turned face up; <paramref name="partner"/>
    /// is the card it was paired with (−1 for a first card).
    /// </summary>
    public PairOutcome Turned(int value, int id, out int partner)
    {
        partner = cardSelected;
        if (spriteSelected == -1)
        {
            cardSelected = id;
            spriteSelected = value;
            return PairOutcome.First;
        }
        var outcome = value == spriteSelected ? PairOutcome.Match : PairOutcome.Mismatch;
        if (outcome == PairOutcome.Match) cardLeft -= 2;
        cardSelected = spriteSelected = -1;
        return outcome;
    }
}
