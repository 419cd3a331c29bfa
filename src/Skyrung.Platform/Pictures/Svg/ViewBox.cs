namespace Skyrung.Platform.Pictures;

/// <summary>The user-unit rectangle an SVG maps onto its picture.</summary>
public readonly record struct ViewBox(float X, float Y, float Width, float Height);
