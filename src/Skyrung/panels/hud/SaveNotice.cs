using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;

namespace Skyrung;

/// <summary>
/// Shows its plate while the store cannot save (a read-only or full disk, a folder in the way): the player learns
/// that this session's progress may be lost. It pops in when saves start failing and goes as soon as one succeeds.
/// </summary>
public sealed class SaveNotice : Component
{
    /// <summary>The plate with the text, shown while saves fail.</summary>
    public SceneObject? plate;

    private bool _shown;

    protected override void Start() => plate?.SetActive(false);

    protected override void Update()
    {
        bool failing = Engine.Store.SavesFailing;
        if (failing == _shown || plate == null) return;
        _shown = failing;
        plate.SetActive(failing);
        if (!failing) return;
        plate.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);
        plate.ScaleTo(1f, 0.3f).SetEase(Ease.OutBack);
    }
}
