namespace Skyrung;

/// <summary>What a stair offers; the code is x of a schedule entry and a stair's category index.</summary>
public enum StairCategory
{
    Plain = 0,
    Lava = 1,
    Question = 2,
    Trivia = 3,
    MiniGame = 4,
    God = 5,
    GoldenKey = 6,
    PersonalityTest = 7,
    Dog = 8,
}
