using System.Numerics;
using Raylib_cs;
using Skyrung.Desktop.Ui.Pictures;
using Skyrung.Platform;
using Skyrung.Platform.UI;
using RColor = Raylib_cs.Color;

namespace Skyrung.Desktop.Ui;

/// <summary>
/// Draws a <see cref="UiImage"/> into its window rectangle: its shape or its picture, partly filled when
/// <see cref="UiImage.FillAmount"/> is below 1 (horizontal from the left, vertical from the bottom, radial
/// clockwise from the top), then its outline; or, for a rectangle with a gradient, the gradient.
/// </summary>
internal sealed class ImageDrawer
{
    private readonly PictureRegistry _pictures;
    private readonly ScissorStack _scissor;
    private readonly ILog _log;
    private readonly HashSet<string> _reportedMissing = new(StringComparer.Ordinal);

    public ImageDrawer(PictureRegistry pictures, ScissorStack scissor, ILog log)
    {
        _pictures = pictures;
        _scissor = scissor;
        _log = log;
    }

    /// <param name="r">The image's rectangle in window pixels.</param>
    /// <param name="pixelsPerUnit">Window pixels per canvas unit at this element (for radii and outlines).</param>
    /// <param name="alpha">The opacity of the groups above the image.</param>
    /// <param name="brightness">The tint of the button the image is on.</param>
    public void Draw(UiImage image, Rectangle r, float pixelsPerUnit, float alpha, float brightness)
    {
        if (r.Width <= 0 || r.Height <= 0) return;
        if (image.GradientBottom != null && image.Shape == ImageShape.Rectangle && image.Picture == null)
        {
            // A gradient is a shade, not a bar: no fill amount, no outline.
            Shapes.VerticalGradient(r, image, alpha, brightness);
            return;
        }
        var color = Colors.ToRaylib(image.Color, alpha, brightness);
        var outline = Colors.ToRaylib(image.OutlineColor, alpha, brightness);
        float fill = Math.Clamp(image.FillAmount, 0f, 1f);
        float radius = MathF.Min(image.CornerRadius * pixelsPerUnit, MathF.Min(r.Width, r.Height) / 2);
        float roundness = radius <= 0 ? 0 : 2 * radius / MathF.Min(r.Width, r.Height);
        var shape = image.Shape == ImageShape.RoundedRectangle && roundness <= 0 ? ImageShape.Rectangle : image.Shape;

        if (color.A > 0 && fill > 0)
        {
            if (fill >= 1f) Body(image, shape, r, roundness, color);
            else if (image.FillMethod == FillMethod.Radial) RadialFill(r, fill, color);
            else
            {
                var part = image.FillMethod == FillMethod.Horizontal
                    ? new Rectangle(r.X, r.Y, r.Width * fill, r.Height)
                    : new Rectangle(r.X, r.Y + r.Height * (1 - fill), r.Width, r.Height * fill);
                if (shape == ImageShape.Rectangle && image.Picture == null) Raylib.DrawRectangleRec(part, color);
                else
                {
                    _scissor.Push(part);
                    Body(image, shape, r, roundness, color);
                    _scissor.Pop();
                }
            }
        }

        float width = image.OutlineWidth * pixelsPerUnit;
        if (outline.A > 0 && width > 0) Outline(shape, r, radius, MathF.Max(width, 1f), outline);
    }

    private void Body(UiImage image, ImageShape shape, Rectangle r, float roundness, RColor color)
    {
        if (image.Picture is { } name)
        {
            if (_pictures.TryGet(name, out var picture)) picture.Draw(Fit(r, picture.AspectRatio, image.PreserveAspect), color);
            else Placeholder(name, r, color);
            return;
        }
        switch (shape)
        {
            case ImageShape.RoundedRectangle: Raylib.DrawRectangleRounded(r, roundness, 0, color); break;
            case ImageShape.Ellipse:
                Shapes.Ellipse(new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2), r.Width / 2, r.Height / 2, color);
                break;
            default: Raylib.DrawRectangleRec(r, color); break;
        }
    }

    private static void RadialFill(Rectangle r, float fill, RColor color)
    {
        var center = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        Shapes.EllipseSector(center, r.Width / 2, r.Height / 2, -90f, -90f + 360f * fill, color);
    }

    /// <summary>An outline inside the rectangle, so it does not grow the element.</summary>
    private static void Outline(ImageShape shape, Rectangle r, float radius, float width, RColor color)
    {
        switch (shape)
        {
            case ImageShape.RoundedRectangle:
                // The window's rounded outline grows outwards from its rectangle: inset it by the width.
                var inner = Inset(r, width);
                float innerMin = MathF.Min(inner.Width, inner.Height);
                float roundness = innerMin <= 0 ? 0 : Math.Clamp(2 * MathF.Max(radius - width, 0) / innerMin, 0f, 1f);
                Raylib.DrawRectangleRoundedLinesEx(inner, roundness, 0, width, color);
                break;
            case ImageShape.Ellipse:
                Shapes.EllipseRing(new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2), r.Width / 2, r.Height / 2, width, color);
                break;
            default: Raylib.DrawRectangleLinesEx(r, width, color); break;
        }
    }

    /// <summary>A named picture nobody registered: its rectangle, faint, crossed by a diagonal.</summary>
    private void Placeholder(string name, Rectangle r, RColor color)
    {
        if (_reportedMissing.Add(name)) _log.Warn($"ui: no picture named '{name}'; drawing a placeholder");
        Raylib.DrawRectangleRec(r, new RColor(color.R, color.G, color.B, (byte)(color.A / 3)));
        Raylib.DrawRectangleLinesEx(r, 2, color);
        Raylib.DrawLineEx(new Vector2(r.X, r.Y + r.Height), new Vector2(r.X + r.Width, r.Y), 2, color);
    }

    private static Rectangle Fit(Rectangle r, float aspect, bool preserve)
    {
        if (!preserve || aspect <= 0) return r;
        float w = r.Width, h = r.Height;
        if (w / h > aspect) w = h * aspect;
        else h = w / aspect;
        return new Rectangle(r.X + (r.Width - w) / 2, r.Y + (r.Height - h) / 2, w, h);
    }

    private static Rectangle Inset(Rectangle r, float by) =>
        new(r.X + by, r.Y + by, MathF.Max(0, r.Width - 2 * by), MathF.Max(0, r.Height - 2 * by));
}
