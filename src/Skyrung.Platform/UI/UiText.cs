namespace Skyrung.Platform.UI;

public enum TextAlign { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>
/// A text drawn in its rectangle. Sizes are canvas units (the height of a line of capitals and descenders).
/// <see cref="MaxVisibleCharacters"/> below the text's length shows only its beginning (typewriter reveal).
/// </summary>
public sealed class UiText : UiGraphic
{
    public UiText() => RaycastTarget = false;

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 48f;
    public TextAlign Alignment { get; set; } = TextAlign.Center;
    public bool Wrap { get; set; } = true;
    /// <summary>Shrinks the font (down to half) until the text fits the rectangle.</summary>
    public bool AutoShrink { get; set; } = true;
    public Color OutlineColor { get; set; } = Color.Clear;
    public float OutlineWidth { get; set; }
    public int MaxVisibleCharacters { get; set; } = int.MaxValue;
    public float LineSpacing { get; set; } = 1.15f;
}
