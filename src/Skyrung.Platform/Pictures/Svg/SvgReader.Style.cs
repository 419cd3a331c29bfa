/*
 * Works out the paint an element is drawn with. Read resolves the root against SvgStyle.Initial,
 * and Walk resolves each group or shape it draws against its parent's result. Resolve sends
 * attributes and then style declarations through Apply, which parses one property at a time into
 * the running style. Unreadable values of applied properties throw with the element named, while
 * known properties that are not applied only leave a note when their value would have changed the
 * drawing.
 */
using System.Globalization;

namespace Skyrung.Platform.Pictures;

internal sealed partial class SvgReader
{
    /// <summary>The parent's paint with this element's attributes, then its <c>style</c> declarations, applied.</summary>
    private SvgStyle Resolve(SvgElement element, SvgStyle parent)
    {
        SvgStyle style = parent;
        // Starts at 1 and not at the parent's value, because Fade already applies a group's
        // opacity to everything drawn inside it. Inheriting it too would fade children twice: 0.5
        // on a group would leave them at 0.25.
        float ownOpacity = 1f;
        foreach (SvgAttribute attribute in element.Attributes)
        {
            // Namespaced attributes are not SVG paint properties. The style attribute is held back
            // so that its declarations run last.
            if (attribute.Namespace.Length != 0 || attribute.LocalName == "style") continue;
            Apply(element, ref style, ref ownOpacity, attribute.LocalName, attribute.Value);
        }

        // Running after the attributes lets a declaration win, wherever the attribute stands:
        // fill="red" style="fill:blue" gives blue.
        string? declarations = Attribute(element, "style");
        if (declarations != null)
        {
            foreach (string declaration in declarations.Split(';'))
            {
                int colon = declaration.IndexOf(':');
                // Skips pieces without a colon, such as the empty one after a trailing semicolon,
                // and pieces with no name before it.
                if (colon <= 0) continue;
                Apply(element, ref style, ref ownOpacity, declaration[..colon].Trim(), declaration[(colon + 1)..].Trim());
            }
        }

        // Opacity is the element's own: it fades the element as a whole, after its content is put together.
        style.Opacity = ownOpacity;
        return style;
    }

    private void Apply(SvgElement element, ref SvgStyle style, ref float ownOpacity, string property, string value)
    {
        value = value.Trim();
        if (value == "inherit") return;
        try
        {
            switch (property)
            {
                case "fill": style.Fill = Paint(element, property, value); break;
                case "stroke": style.Stroke = Paint(element, property, value); break;
                case "fill-opacity": style.FillOpacity = Fraction(value); break;
                case "stroke-opacity": style.StrokeOpacity = Fraction(value); break;
                case "opacity": ownOpacity = Fraction(value); break;
                case "stroke-width":
                    // Zero is a valid width; negative numbers and units other than px throw.
                    style.StrokeWidth = TryLength(value, out float w) && w >= 0
                        ? w : throw new FormatException($"stroke-width '{value}' is not a length in user units");
                    break;
                case "stroke-miterlimit":
                    // A limit below 1 is rejected, since a miter is never shorter than the stroke
                    // is wide.
                    style.MiterLimit = TryLength(value, out float m) && m >= 1
                        ? m : throw new FormatException($"stroke-miterlimit '{value}' is not a number of at least 1");
                    break;
                case "fill-rule":
                    // Keywords here and in the two cases below must match exactly, letter case
                    // included; an unknown one throws and is not replaced by a default.
                    style.FillRule = value switch
                    {
                        "nonzero" => FillRule.NonZero,
                        "evenodd" => FillRule.EvenOdd,
                        _ => throw new FormatException($"fill-rule '{value}' is not nonzero or evenodd"),
                    };
                    break;
                case "stroke-linecap":
                    style.LineCap = value switch
                    {
                        "butt" => LineCap.Butt,
                        "round" => LineCap.Round,
                        "square" => LineCap.Square,
                        _ => throw new FormatException($"stroke-linecap '{value}' is not butt, round or square"),
                    };
                    break;
                case "stroke-linejoin":
                    style.LineJoin = value switch
                    {
                        "miter" => LineJoin.Miter,
                        "round" => LineJoin.Round,
                        "bevel" => LineJoin.Bevel,
                        _ => throw new FormatException($"stroke-linejoin '{value}' is not miter, round or bevel"),
                    };
                    break;
                case "display":
                    // Walk returns on a hidden element after resolving it, so the children of a
                    // hidden group are not visited.
                    if (value == "none") style.Hidden = true;
                    break;
                default:
                    // Geometry attributes such as x or d also arrive here, since Resolve passes on
                    // every plain attribute; they have no entry in IgnoredEffect and so leave no
                    // note. The value is part of the message, so two different values on the same
                    // kind of element give two notes.
                    if (IgnoredEffect(property, value) is { } effect) Note(element, $"{property} '{value}' is ignored: {effect}");
                    break;
            }
        }
        catch (FormatException e)
        {
            // The parsers below throw without knowing the element, so the error is wrapped here to
            // add its name and line.
            throw Fail(element, e.Message, e);
        }
    }

    // "url(#id) fallback" paints come from gradients or patterns we do not draw: the fallback, else nothing.
    private Color? Paint(SvgElement element, string property, string value)
    {
        // Anything that is not a reference must be a colour that SvgColors can parse.
        if (!value.StartsWith("url(", StringComparison.Ordinal)) return SvgColors.Parse(value);
        int close = value.IndexOf(')');
        // The fallback is whatever follows the bracket: in "url(#g) red" the bracket is at index
        // 6, leaving "red". Without a closing bracket there is none.
        string fallback = close < 0 ? "" : value[(close + 1)..].Trim();
        Note(element, fallback.Length == 0
            ? $"{property} '{value}' names a gradient or pattern, which is not drawn: no {property}"
            : $"{property} '{value}' names a gradient or pattern, which is not drawn: {fallback} instead");
        // Null means no paint; a shape left with neither fill nor stroke is dropped by Walk.
        return fallback.Length == 0 ? null : SvgColors.Parse(fallback);
    }

    // What a property we do not apply would have changed, or null when its value changes nothing anyway.
    private static string? IgnoredEffect(string property, string value) => property switch
    {
        "clip-path" or "mask" when value != "none" => "drawn unclipped",
        "filter" when value != "none" => "drawn without the filter",
        "stroke-dasharray" when value != "none" => "the stroke is drawn solid",
        "marker" or "marker-start" or "marker-mid" or "marker-end" when value != "none" => "no markers are drawn",
        "visibility" when value != "visible" => "drawn as visible",
        "paint-order" when value != "normal" => "the fill is painted first, then the stroke",
        "mix-blend-mode" when value != "normal" => "blended as normal",
        "vector-effect" when value != "none" => "the stroke scales with its shape",
        _ => null,
    };

    // An opacity: a number or a percentage, clamped to 0..1.
    private static float Fraction(string value)
    {
        // "50%" gives 0.5, "1.7" is clamped to 1 and "-0.2" to 0. A lone "%" leaves no digits and
        // throws.
        bool percent = value.EndsWith('%');
        string number = percent ? value[..^1] : value;
        // The finite test matters because NaN would pass through Clamp unchanged. The invariant
        // culture keeps "0.5" readable on machines that use a decimal comma.
        if (!float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) || !float.IsFinite(v))
            throw new FormatException($"opacity '{value}' is not a number");
        return Math.Clamp(percent ? v / 100f : v, 0f, 1f);
    }

    /// <summary>A length in user units: a plain number or one ending in "px".</summary>
    private static bool TryLength(string text, out float value)
    {
        ReadOnlySpan<char> s = text.AsSpan().Trim();
        // "12px" and "12" both give 12; other suffixes such as "em" or "%" stay in the text and
        // make the parse fail.
        if (s.EndsWith("px", StringComparison.Ordinal)) s = s[..^2];
        // Infinity and NaN count as failures, yet value may then hold them, so callers must check
        // the result before using it.
        return float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
    }
}
