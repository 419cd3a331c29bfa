using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Rendering;

namespace Skyrung;

public sealed partial class LevelCommonData
{
    // The stair track's looks and templates, set up with the scene.
    /// <summary>One step down the stair: the position of the first stair minus the second's, taken at start.</summary>
    public Vector3 direction;
    public Material? lavaMat;
    public Color lavaColor = Color.White;
    public Material? triviaMat;
    public Material? miniGameMat;
    public Color miniGameStairColor = Color.White;
    public Material? godStairMat;
    public Color godStairColor = Color.White;
    public Material? testStairMat;
    public Color testStairColor = Color.White;
    /// <summary>The renderer whose material the touch effect tints and fades.</summary>
    public MeshRenderer? expendedMeshRenderer;
    /// <summary>The touch effect: a flat copy of a stair that widens and fades.</summary>
    public Template? expendedDummyStair;
}
