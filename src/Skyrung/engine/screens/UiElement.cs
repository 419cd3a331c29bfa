using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// A step of a screen's sequence: wait <see cref="waitBefore"/>, then show, hide or re-play each object in turn
/// with <see cref="waitInBetween"/> after each, then wait <see cref="waitAfter"/>. Waits are real seconds. With
/// <see cref="hasEffectWord"/> an object is switched on and its tweens with the id <see cref="effectWord"/> start
/// again from the beginning, whatever the action.
/// </summary>
public sealed class UiElement
{
    public float waitBefore;
    public float waitInBetween;
    public float waitAfter;
    public List<SceneObject> elements = new();
    public bool hasEffectWord;
    public string effectWord = "";
}

/// <summary>A group of steps of a screen's sequence, run in order.</summary>
public sealed class UiScreenElements
{
    public List<UiElement> elements = new();
}
