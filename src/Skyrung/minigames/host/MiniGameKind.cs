namespace Skyrung;

/// <summary>The ten minigames by kind, the x of a schedule entry. Each name is also the root object of its view.</summary>
public enum MiniGameKind
{
    NumberOrder = 0,
    PictureQuestion = 1,
    FindPrize = 2,
    Equation = 3,
    MemorizeColor = 4,
    MemoryCards = 5,
    FindDifference = 6,
    SortIt = 7,
    TwoPicOneWord = 8,
    FourPicOneWord = 9,
}
