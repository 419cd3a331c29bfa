/*
 * Turns an SVG shape element into an outline in the element's own coordinates. BuildGeometry picks
 * the builder by element kind, and Walk later pairs the result with the transform and paint. Null
 * means there is nothing to draw, while a value that cannot be read throws a FormatException
 * naming the element. Walk builds the outline before it tests whether the element is hidden, so a
 * malformed value throws even on a shape that would not be drawn. Numeric attributes go through
 * Length or OptionalLength, which share TryLength with the style code.
 */
using System.Numerics;

namespace Skyrung.Platform.Pictures;

internal sealed partial class SvgReader
{
    /// <summary>The outline of a basic shape or path; null when the shape draws nothing (zero size).</summary>
    private static PathData? BuildGeometry(SvgElement e, string kind)
    {
        switch (kind)
        {
            case "rect": return Rect(e);
            case "circle":
            {
                // One radius serves both axes, so a circle is built as an ellipse, and r="0"
                // yields null there.
                float r = Length(e, "r", 0, nonNegative: true);
                return Ellipse(Length(e, "cx", 0), Length(e, "cy", 0), r, r);
            }
            case "ellipse":
                return Ellipse(Length(e, "cx", 0), Length(e, "cy", 0),
                    Length(e, "rx", 0, nonNegative: true), Length(e, "ry", 0, nonNegative: true));
            case "line":
            {
                var path = new PathBuilder();
                path.MoveTo(new Vector2(Length(e, "x1", 0), Length(e, "y1", 0)));
                path.LineTo(new Vector2(Length(e, "x2", 0), Length(e, "y2", 0)));
                return path.Build();
            }
            case "polyline": return Points(e, close: false);
            case "polygon": return Points(e, close: true);
            default:
            {
                // Walk passes in only seven kinds, so what falls through to here is "path". A
                // missing or blank d draws nothing and is no error.
                string? d = Attribute(e, "d");
                if (string.IsNullOrWhiteSpace(d)) return null;
                try
                {
                    return PathDataParser.Parse(d);
                }
                catch (FormatException ex)
                {
                    // The parser knows only the text, so its error is wrapped again to add the
                    // element and its line.
                    throw Fail(e, ex.Message, ex);
                }
            }
        }
    }

    private static PathData? Rect(SvgElement e)
    {
        float x = Length(e, "x", 0), y = Length(e, "y", 0);
        float w = Length(e, "width", 0, nonNegative: true), h = Length(e, "height", 0, nonNegative: true);
        // Returning here means the corner radii of an empty rectangle are not read, so a malformed
        // rx on it goes unreported.
        if (w == 0 || h == 0) return null;
        float? rxGiven = OptionalLength(e, "rx"), ryGiven = OptionalLength(e, "ry");
        // A radius given alone serves both axes, and each is then capped at half its side. With
        // width 10, height 4 and only rx="3", rx is min(3, 5) = 3 and ry is min(3, 2) = 2.
        float rx = Math.Min(rxGiven ?? ryGiven ?? 0, w / 2), ry = Math.Min(ryGiven ?? rxGiven ?? 0, h / 2);

        var path = new PathBuilder();
        // Rounding needs both radii above zero; otherwise, negative radii included, the corners
        // are square.
        if (rx <= 0 || ry <= 0)
        {
            path.MoveTo(new Vector2(x, y));
            path.LineTo(new Vector2(x + w, y));
            path.LineTo(new Vector2(x + w, y + h));
            path.LineTo(new Vector2(x, y + h));
            path.Close();
            return path.Build();
        }
        // Starts just right of the top left corner and goes round by way of the top right. Each
        // arc must end where the next side begins. At the cap a side shrinks to a point: with
        // width 10 and rx 5, the top runs from x + 5 to x + 5.
        path.MoveTo(new Vector2(x + rx, y));
        path.LineTo(new Vector2(x + w - rx, y));
        path.ArcTo(rx, ry, 0, false, true, new Vector2(x + w, y + ry));
        path.LineTo(new Vector2(x + w, y + h - ry));
        path.ArcTo(rx, ry, 0, false, true, new Vector2(x + w - rx, y + h));
        path.LineTo(new Vector2(x + rx, y + h));
        path.ArcTo(rx, ry, 0, false, true, new Vector2(x, y + h - ry));
        path.LineTo(new Vector2(x, y + ry));
        path.ArcTo(rx, ry, 0, false, true, new Vector2(x + rx, y));
        path.Close();
        return path.Build();
    }

    private static PathData? Ellipse(float cx, float cy, float rx, float ry)
    {
        if (rx == 0 || ry == 0) return null;
        var path = new PathBuilder();
        // Four quarter arcs, from the rightmost point through (cx, cy + ry), the leftmost point
        // and (cx, cy - ry), back to the start.
        path.MoveTo(new Vector2(cx + rx, cy));
        path.ArcTo(rx, ry, 0, false, true, new Vector2(cx, cy + ry));
        path.ArcTo(rx, ry, 0, false, true, new Vector2(cx - rx, cy));
        path.ArcTo(rx, ry, 0, false, true, new Vector2(cx, cy - ry));
        path.ArcTo(rx, ry, 0, false, true, new Vector2(cx + rx, cy));
        path.Close();
        return path.Build();
    }

    private static PathData? Points(SvgElement e, bool close)
    {
        string? text = Attribute(e, "points");
        if (string.IsNullOrWhiteSpace(text)) return null;
        var s = new NumberScanner(text);
        var path = new PathBuilder();
        while (!s.AtEnd)
        {
            // Coordinates are taken two at a time, so an odd count fails: in "1 2 3" the 3 finds
            // no partner and the whole element is rejected.
            if (!s.TryNumber(out float x) || !s.TryNumber(out float y))
                throw Fail(e, $"points: expected a pair of numbers at offset {s.Position} ('{s.Rest()}')");
            // The first pair finds no current point and starts the path; later pairs extend it.
            if (path.HasCurrent) path.LineTo(new Vector2(x, y));
            else path.MoveTo(new Vector2(x, y));
        }
        if (close) path.Close();
        return path.Build();
    }

    private static float Length(SvgElement e, string name, float fallback, bool nonNegative = false)
    {
        float v = OptionalLength(e, name) ?? fallback;
        // Zero passes here; the shape builders decide whether it means an empty shape.
        if (nonNegative && v < 0) throw Fail(e, $"{name} must not be negative (is {v})");
        return v;
    }

    private static float? OptionalLength(SvgElement e, string name)
    {
        string? text = Attribute(e, name);
        if (text == null) return null;
        // Null is kept for an absent attribute, so callers can tell "not given" from zero, as the
        // rectangle's radii require. Text that is present but unreadable throws.
        return TryLength(text, out float v) ? v : throw Fail(e, $"{name} '{text}' is not a length in user units");
    }
}
