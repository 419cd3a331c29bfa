namespace Skyrung;

/// <summary>One answer line of a page: the text as the player reads it, and the values behind it.</summary>
public readonly record struct BrowserRow(string Text, string Detail, bool Marked = false);
