namespace Skyrung.Platform.Pictures;

/// <summary>One step of a path outline: a move takes one point, a line one, a cubic curve three, a close none.</summary>
internal enum PathVerb : byte { MoveTo, LineTo, CubicTo, Close }
