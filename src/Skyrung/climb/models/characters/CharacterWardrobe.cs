/*
 * Picks the trait flags that dress a character, from three fixed tables keyed by age and sex, with
 * no state kept between calls. CharacterDesign.For chooses the table by category / 2 and the sex
 * by the category's lowest bit: 3 gives 1 and is odd, so it calls Billionaire with female true.
 * The result becomes the design's Traits, which Has tests. Rows match from the top, so the two
 * that discard the age must stay last; they take whatever age has no row of its own. After the
 * babies, a row names exactly one hair style (or Bald) and exactly one of Trousers, Shorts, Skirt
 * or Gown.
 */
using T = Skyrung.CharacterTraits;

namespace Skyrung;

/// <summary>The pieces each category wears at each age.</summary>
internal static class CharacterWardrobe
{
    /// <summary>
    /// Crawl and Diaper are bits 0 and 1, so this is 3, and all six baby rows start from it: a
    /// change here reaches the three tables at once. Each row adds its own bits by OR; the general
    /// baby boy is 3 | Tuft 16 | Pacifier 4 = 23. In the rows, AgeCategory.Baby is the age being
    /// matched, while the bare name Baby is this pair of traits. CharacterDesign.Has is true when
    /// any bit of its argument is set, so asking it about the pair would not prove that both are
    /// there.
    /// </summary>
    private const T Baby = T.Crawl | T.Diaper;

    /// <summary>Casual clothes: t-shirts, hoodies, jeans and skirts.</summary>
    public static T General(AgeCategory age, bool female) => (age, female) switch
    {
        (AgeCategory.Baby, false) => Baby | T.Tuft | T.Pacifier,
        (AgeCategory.Baby, true) => Baby | T.Bow | T.Pacifier,
        (AgeCategory.Toddler, false) => T.ShortHair | T.TShirt | T.Shorts,
        (AgeCategory.Toddler, true) => T.ShortHair | T.Bow | T.TShirt | T.Skirt,
        (AgeCategory.Children, false) => T.ShortHair | T.Cap | T.TShirt | T.Trousers,
        (AgeCategory.Children, true) => T.Pigtails | T.TShirt | T.Skirt,
        (AgeCategory.TeenAged, false) => T.ShortHair | T.Hoodie | T.Trousers | T.Backpack,
        (AgeCategory.TeenAged, true) => T.Ponytail | T.Hoodie | T.Skirt | T.Backpack,
        (AgeCategory.Adult, false) => T.ShortHair | T.Beard | T.TShirt | T.Trousers,
        (AgeCategory.Adult, true) => T.LongHair | T.TShirt | T.Skirt,
        (AgeCategory.MiddleAged, false) => T.ShortHair | T.Moustache | T.Belly | T.Hoodie | T.Trousers,
        (AgeCategory.MiddleAged, true) => T.BobHair | T.Skirt | T.Earrings,
        (AgeCategory.Old, false) => T.ShortHair | T.Beard | T.Glasses | T.Trousers,
        (AgeCategory.Old, true) => T.Bun | T.Glasses | T.Skirt,
        (_, false) => T.Bald | T.Beard | T.Glasses | T.WalkingStick | T.Trousers,
        (_, true) => T.Bun | T.Glasses | T.Shawl | T.WalkingStick | T.Skirt,
    };

    /// <summary>Suits and ties, gold, long dresses and pearls.</summary>
    public static T Billionaire(AgeCategory age, bool female) => (age, female) switch
    {
        (AgeCategory.Baby, false) => Baby | T.Crown,
        (AgeCategory.Baby, true) => Baby | T.Bow | T.Pearls,
        (AgeCategory.Toddler, false) => T.SlickHair | T.Suit | T.BowTie | T.Shorts,
        (AgeCategory.Toddler, true) => T.ShortHair | T.Bow | T.Pearls | T.Skirt,
        (AgeCategory.Children, false) => T.SlickHair | T.Suit | T.BowTie | T.Trousers | T.Watch,
        (AgeCategory.Children, true) => T.Bun | T.Pearls | T.Skirt,
        (AgeCategory.TeenAged, false) => T.SlickHair | T.Suit | T.Tie | T.Trousers | T.Watch,
        (AgeCategory.TeenAged, true) => T.LongHair | T.Pearls | T.Earrings | T.Skirt,
        (AgeCategory.Adult, false) => T.SlickHair | T.Suit | T.Tie | T.Trousers | T.Watch | T.Chain,
        (AgeCategory.Adult, true) => T.Bun | T.Gown | T.Pearls | T.Earrings,
        (AgeCategory.MiddleAged, false) => T.ShortHair | T.TopHat | T.Moustache | T.Belly | T.Suit | T.Tie | T.Trousers | T.Watch | T.Chain,
        (AgeCategory.MiddleAged, true) => T.Bun | T.Gown | T.Pearls | T.Earrings | T.Watch,
        (AgeCategory.Old, false) => T.ShortHair | T.TopHat | T.Moustache | T.Glasses | T.Suit | T.Tie | T.Trousers | T.Watch,
        (AgeCategory.Old, true) => T.Bun | T.Gown | T.Pearls | T.Glasses,
        (_, false) => T.ShortHair | T.TopHat | T.Beard | T.Suit | T.BowTie | T.Trousers | T.WalkingStick,
        (_, true) => T.Bun | T.Gown | T.Pearls | T.Shawl | T.Glasses | T.WalkingStick,
    };

    /// <summary>Flashy outfits, sunglasses, star pins, glam hair and sparkles.</summary>
    public static T Celebrity(AgeCategory age, bool female) => (age, female) switch
    {
        (AgeCategory.Baby, false) => Baby | T.Tuft | T.Sunglasses,
        (AgeCategory.Baby, true) => Baby | T.Bow | T.Sunglasses | T.Sparkles,
        (AgeCategory.Toddler, false) => T.Quiff | T.Sunglasses | T.TShirt | T.Shorts | T.StarPin,
        (AgeCategory.Toddler, true) => T.Pigtails | T.Sunglasses | T.Skirt | T.Sparkles,
        (AgeCategory.Children, false) => T.Quiff | T.Sunglasses | T.TShirt | T.Trousers | T.StarPin,
        (AgeCategory.Children, true) => T.Ponytail | T.StarPin | T.TShirt | T.Skirt | T.Sparkles,
        (AgeCategory.TeenAged, false) => T.Quiff | T.Headphones | T.Hoodie | T.Trousers | T.StarPin,
        (AgeCategory.TeenAged, true) => T.Ponytail | T.Headphones | T.Skirt | T.Sparkles,
        (AgeCategory.Adult, false) => T.Quiff | T.Sunglasses | T.Suit | T.StarPin | T.Trousers | T.Chain,
        (AgeCategory.Adult, true) => T.GlamHair | T.Sunglasses | T.Skirt | T.Sparkles | T.Earrings,
        (AgeCategory.MiddleAged, false) => T.Quiff | T.Goatee | T.Sunglasses | T.Suit | T.StarPin | T.Belly | T.Trousers,
        (AgeCategory.MiddleAged, true) => T.GlamHair | T.Skirt | T.Sparkles | T.Earrings | T.StarPin,
        (AgeCategory.Old, false) => T.ShortHair | T.Goatee | T.Sunglasses | T.Suit | T.StarPin | T.Trousers,
        (AgeCategory.Old, true) => T.GlamHair | T.Sunglasses | T.Sparkles | T.Gown,
        (_, false) => T.Bald | T.Goatee | T.Sunglasses | T.Suit | T.StarPin | T.Trousers | T.WalkingStick,
        (_, true) => T.GlamHair | T.Shawl | T.Sunglasses | T.Gown | T.WalkingStick,
    };
}
