namespace Skyrung;

/// <summary>One heaven decoration: its key (model and name text), the room it belongs to (0 lounge, 1 dining room,
/// 2 bedroom) and its price in coins.</summary>
public sealed record Decoration(string Key, int Room, int Price);
