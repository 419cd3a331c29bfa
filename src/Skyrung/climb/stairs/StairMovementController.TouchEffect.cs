using System.Collections;
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Rendering;
using Skyrung.Platform.Tweening;

namespace Skyrung;

public sealed partial class StairMovementController
{
    private static readonly Vector3 TouchEffectOffset = new(-0.01f, 0.01f, -0.14f);
    private static readonly Vector3 TouchEffectScale = new(1.5f, 1f, 1.5f);

    /// <summary>A flat copy of the stair in its colour that widens and fades out in about half a second.</summary>
    public void DoStairTouchEffect(SceneObject parentObject, Color col)
    {
        var level = Level;
        if (level.expendedDummyStair is not { } template || level.expendedMeshRenderer is not { } source) return;
        var material = source.Material;
        material.Color = col.A < 0.5f ? col.WithAlpha(0.5f) : col;
        var copy = template.Instantiate(parentObject);
        copy.Transform.LocalPosition = TouchEffectOffset;
        copy.SetActive(true);
        StartRoutine(Fade(copy, material));
        copy.ScaleTo(TouchEffectScale, 0.3f).SetEase(Ease.OutSine);
    }

    private IEnumerator Fade(SceneObject copy, Material material)
    {
        float t = 0f;
        while (true)
        {
            t += 2f * Engine.Time.DeltaTime;
            material.Color = material.Color.WithAlpha(0.5f - 0.5f * MathF.Min(t, 1f));
            if (t > 1f)
            {
                copy.Destroy();
                yield break;
            }
            yield return null;
        }
    }
}
