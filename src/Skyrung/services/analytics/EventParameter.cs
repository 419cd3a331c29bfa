namespace Skyrung;

/// <summary>A named analytics parameter.</summary>
public readonly record struct EventParameter(string Key, ParameterValue Value);
