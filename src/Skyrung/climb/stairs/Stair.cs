using Skyrung.Platform;
using Skyrung.Platform.Rendering;

namespace Skyrung;

/// <summary>One stair of the track: its step number, its look and what stands on it.</summary>
public sealed class Stair : Component
{
    /// <summary>The step number.</summary>
    public int index;
    /// <summary>The visible surface; its material shows the category.</summary>
    public MeshRenderer stairMesh = null!;
    /// <summary>The category code 0 to 8 (<see cref="StairCategory"/>), compared by exact equality.</summary>
    public float stairCategoryIndex;
    /// <summary>The colour given with the category; the touch effect copies it.</summary>
    public Color stairColor = Color.White;
    /// <summary>A lava stair; its blink runs while this is true.</summary>
    public bool isLava;
    /// <summary>The question on this stair belongs to the heaven book.</summary>
    public bool isHeavenStair;
    /// <summary>Where the character stands on this stair.</summary>
    public SceneObject playerPos = null!;
    /// <summary>The stair's lower part.</summary>
    public MeshRenderer downStair = null!;
    /// <summary>The landing of the age stage stands here; arriving ends the stage.</summary>
    public bool isStationaryStair;
    /// <summary>The content index of the schedule entry (y).</summary>
    public int answerIndex;
    public bool isKeyStair;
    public bool isDogStair;

    /// <summary>The blink of this lava stair while it runs.</summary>
    internal RoutineHandle? lavaBlink;
}
