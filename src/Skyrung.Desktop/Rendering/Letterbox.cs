using System.Numerics;
using Skyrung.Platform.UI;

namespace Skyrung.Desktop.Rendering;

/// <summary>
/// Where the portrait canvas sits in the window: scaled uniformly to fit, centred, whole pixels.
/// The rest of the window is bars.
/// </summary>
public readonly record struct Letterbox(float Scale, int X, int Y, int Width, int Height)
{
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return new Letterbox(0, 0, 0, 0, 0);
        float scale = MathF.Min(windowWidth / Canvas.Width, windowHeight / Canvas.Height);
        int w = Math.Clamp((int)MathF.Round(Canvas.Width * scale), 1, windowWidth);
        int h = Math.Clamp((int)MathF.Round(Canvas.Height * scale), 1, windowHeight);
        return new Letterbox(scale, (windowWidth - w) / 2, (windowHeight - h) / 2, w, h);
    }

    public bool IsEmpty => Scale <= 0f;

    public Vector2 ToCanvas(Vector2 window) =>
        IsEmpty ? Vector2.Zero : new Vector2((window.X - X) / Scale, (window.Y - Y) / Scale);

    public Vector2 ToWindow(Vector2 canvas) => new(X + canvas.X * Scale, Y + canvas.Y * Scale);

    /// <summary>True when a window point lies on the canvas rather than in a bar.</summary>
    public bool Contains(Vector2 window) =>
        window.X >= X && window.X < X + Width && window.Y >= Y && window.Y < Y + Height;
}
