namespace Skyrung;

/// <summary>The colours of one character, as "#RRGGBB".</summary>
internal readonly record struct CharacterLook(
    string Skin, string Hair, string Top, string Bottom, string Shoes, string Accent, string Metal);
