namespace Skyrung;

/// <summary>A finished life and the name of its file in the lives folder, without ".json" ("3", or "3-2" for a second life 3).</summary>
public sealed record PastLife(string Name, LifeRecord Life);
