namespace Skyrung;

/// <summary>The pieces a character model is dressed with; each adds one or a few named parts.</summary>
[Flags]
internal enum CharacterTraits : ulong
{
    None = 0,
    // Babies
    Crawl = 1UL << 0,
    Diaper = 1UL << 1,
    Pacifier = 1UL << 2,
    Crown = 1UL << 3,
    Tuft = 1UL << 4,
    Bow = 1UL << 5,
    // Hair
    ShortHair = 1UL << 6,
    SlickHair = 1UL << 7,
    Quiff = 1UL << 8,
    Bald = 1UL << 9,
    LongHair = 1UL << 10,
    Ponytail = 1UL << 11,
    Pigtails = 1UL << 12,
    Bun = 1UL << 13,
    BobHair = 1UL << 14,
    GlamHair = 1UL << 15,
    // Faces
    Beard = 1UL << 16,
    Moustache = 1UL << 17,
    Goatee = 1UL << 18,
    Glasses = 1UL << 19,
    Sunglasses = 1UL << 20,
    // Headwear
    Headphones = 1UL << 21,
    Cap = 1UL << 22,
    TopHat = 1UL << 23,
    // Clothes
    TShirt = 1UL << 24,
    Hoodie = 1UL << 25,
    Suit = 1UL << 26,
    Tie = 1UL << 27,
    BowTie = 1UL << 28,
    Shawl = 1UL << 29,
    Backpack = 1UL << 30,
    Trousers = 1UL << 31,
    Shorts = 1UL << 32,
    Skirt = 1UL << 33,
    Gown = 1UL << 34,
    // Jewellery and shine
    Watch = 1UL << 35,
    Chain = 1UL << 36,
    Pearls = 1UL << 37,
    Earrings = 1UL << 38,
    StarPin = 1UL << 39,
    Sparkles = 1UL << 40,
    // Age
    Belly = 1UL << 41,
    WalkingStick = 1UL << 42,
}
