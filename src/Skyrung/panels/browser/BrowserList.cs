namespace Skyrung;

/// <summary>The lists the content browser pages through, in the order Up and Down switch between them.</summary>
public enum BrowserList
{
    Moral = 0,
    Trivia = 1,
    WouldYouRather = 2,
    Personality = 3,
}
