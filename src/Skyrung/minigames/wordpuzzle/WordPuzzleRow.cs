namespace Skyrung;

/// <summary>Where the two word puzzles differ; everything else they share.</summary>
public sealed record WordPuzzleRow(
    MiniGameKind Kind,
    int ButtonCount,
    int MaxLetters,
    int PictureCount,
    float SuccessFadeSeconds,
    bool HapticOnFadeStart,
    bool HapticBeforeSound,
    float GiveUpDelaySeconds,
    float GiveUpFadeSeconds,
    int HintAdLevel)
{
    /// <summary>Four pictures of one meaning, 12 letter buttons, up to 8 letters.</summary>
    public static readonly WordPuzzleRow FourPictures = new(MiniGameKind.FourPicOneWord, ButtonCount: 12, MaxLetters: 8,
        PictureCount: 4, SuccessFadeSeconds: 0.4f, HapticOnFadeStart: true, HapticBeforeSound: true,
        GiveUpDelaySeconds: 1.5f, GiveUpFadeSeconds: 0.4f, HintAdLevel: 21);

    /// <summary>Two pictures that make a third, 14 letter buttons, up to 10 letters.</summary>
    public static readonly WordPuzzleRow TwoPictures = new(MiniGameKind.TwoPicOneWord, ButtonCount: 14, MaxLetters: 10,
        PictureCount: 2, SuccessFadeSeconds: 0.3f, HapticOnFadeStart: false, HapticBeforeSound: false,
        GiveUpDelaySeconds: 1.0f, GiveUpFadeSeconds: 0.3f, HintAdLevel: 20);
}
