namespace Skyrung;

/// <summary>
/// The text sizes of the screens, in canvas units, largest first. A new screen uses <see cref="Title"/> for its
/// heading, <see cref="Body"/> for buttons and sentences, <see cref="Detail"/> and <see cref="Small"/> for counts
/// and notes; nothing on the climb's screens is smaller than <see cref="Small"/> (it must read at half size).
/// </summary>
public static class TextSize
{
    /// <summary>The game's name on the first screen.</summary>
    public const float Display = 132f;
    /// <summary>Big words over a whole scene: loading, heaven, the count-down near heaven.</summary>
    public const float Headline = 120f;
    /// <summary>The steps-left counter.</summary>
    public const float Counter = 100f;
    /// <summary>The heading of a full-screen overlay.</summary>
    public const float Heading = 96f;
    /// <summary>The word on a big choice card.</summary>
    public const float Choice = 92f;
    /// <summary>A screen's or a pop-up's title.</summary>
    public const float Title = 80f;
    /// <summary>A single big mark on a bubble.</summary>
    public const float Mark = 72f;
    /// <summary>Buttons, names and sentences.</summary>
    public const float Body = 64f;
    /// <summary>A line under a heading.</summary>
    public const float Lead = 60f;
    /// <summary>The number on a counter pill.</summary>
    public const float Count = 58f;
    /// <summary>Small counts and notes.</summary>
    public const float Detail = 56f;
    public const float Caption = 48f;
    /// <summary>The label under the steps counter.</summary>
    public const float Label = 46f;
    /// <summary>The smallest text of the climb's screens.</summary>
    public const float Small = 44f;
    /// <summary>A key hint under a screen's button (the pause screen's "Esc").</summary>
    public const float Hint = 40f;
    /// <summary>The content browser's tabs and details, for authors at a desk.</summary>
    public const float Dense = 38f;
    public const float Fine = 36f;
}
