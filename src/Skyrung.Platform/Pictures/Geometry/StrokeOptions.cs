namespace Skyrung.Platform.Pictures;

internal enum FillRule : byte { NonZero, EvenOdd }

internal enum LineCap : byte { Butt, Round, Square }

internal enum LineJoin : byte { Miter, Round, Bevel }

/// <summary>How an outline is widened into a stroke, in user units.</summary>
internal readonly record struct StrokeOptions(float Width, LineCap Cap, LineJoin Join, float MiterLimit);
