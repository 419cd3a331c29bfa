using Skyrung.Platform;

namespace Skyrung;

/// <summary>Sits on the root of a character model and tells which character it is and where its parts are.</summary>
public sealed class CharacterModel : Component
{
    public int Category { get; internal set; }
    public AgeCategory Age { get; internal set; }
    public ModelParts Parts { get; internal set; } = null!;
    /// <summary>The procedural animation playing on the visual part.</summary>
    public CharacterAnimation Animation { get; internal set; } = null!;
}
