using System.Numerics;
using Skyrung.Platform;

namespace Skyrung;

public sealed partial class StairMovementController
{
    private static readonly Vector3 TouchEffectOffset = new(-0.01f, 0.01f, -0.14f);

    // The touch effects made so far, played again once they have faded; the one played last sets the alpha.
    private readonly List<StairTouchEffect> _touchEffects = new(4);
    private readonly int[] _latestTouchEffect = new int[1];

    /// <summary>A flat copy of the stair in its colour that widens and fades out in about half a second.</summary>
    public void DoStairTouchEffect(SceneObject parentObject, Color col)
    {
        var level = Level;
        if (level.expendedDummyStair is not { } template || level.expendedMeshRenderer is not { } source) return;
        var material = source.Material;
        material.Color = col.A < 0.5f ? col.WithAlpha(0.5f) : col;
        FreeTouchEffect(template, parentObject).Play(parentObject, TouchEffectOffset, material, _latestTouchEffect);
    }

    private StairTouchEffect FreeTouchEffect(Template template, SceneObject parent)
    {
        for (int i = 0; i < _touchEffects.Count; i++)
        {
            var effect = _touchEffects[i];
            if (!effect.SceneObject.IsDestroyed && !effect.IsPlaying) return effect;
        }
        _touchEffects.RemoveAll(static e => e.SceneObject.IsDestroyed);
        var made = template.Instantiate(parent).GetComponent<StairTouchEffect>()
            ?? throw new InvalidOperationException($"the touch effect template {template.Name} makes no {nameof(StairTouchEffect)}");
        _touchEffects.Add(made);
        return made;
    }
}
