using Skyrung.Platform;

namespace Skyrung;

/// <summary>An island button of the overview: its locked, unlocked and completed images.</summary>
public sealed class HeavenIslandElement : GameElement
{
    public bool isUnlocked;
    public SceneObject? lockedElement;
    public SceneObject? unlockedElement;
    public SceneObject? completedImage;

    /// <summary>Opens the island: the lock goes, the room's icon shows.</summary>
    public void Unlock()
    {
        isUnlocked = true;
        Show(lockedElement, false);
        Show(unlockedElement, true);
    }

    /// <summary>Marks the room finished (or not).</summary>
    public void ShowCompleted(bool completed) => Show(completedImage, completed);

    public void ShowUnlocked() => Show(unlockedElement, true);
}
