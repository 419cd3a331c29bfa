using System.Collections;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// The review scenes' driver: once the scene runs it tells the sample life's story ("lifestory") or lists the data
/// folder's lives ("pastlives"); when the player goes on or closes, the screen comes back a second later.
/// </summary>
public sealed class LifeStoryReview : Component
{
    private static readonly WaitInstruction Again = Wait.RealSeconds(1f);

    public LifeStories? lives;
    /// <summary>The life to tell; none lists the past lives instead.</summary>
    public LifeRecord? sample;

    private Action? _again;

    protected override void Start() => Open();

    private void Open()
    {
        if (lives == null) return;
        _again ??= () => StartRoutine(OpenAgain());
        if (sample != null) lives.Tell(sample, _again);
        else lives.OpenPastLives(_again);
    }

    private IEnumerator OpenAgain()
    {
        yield return Again;
        Open();
    }
}
