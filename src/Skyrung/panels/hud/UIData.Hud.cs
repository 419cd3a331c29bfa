using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

// The climb HUD around the steps counter: the top bar, the virtue counters, the floating offers and the fades.
public sealed partial class UIData
{
    /// <summary>The golden keys on the climb HUD.</summary>
    public UiText? keyText;
    public SceneObject? settingButtonObject;
    /// <summary>The character button of the HUD: opens the selection screen during play.</summary>
    public SceneObject? avatarButtonObject;
    /// <summary>The shade at the top of the climb behind the HUD.</summary>
    public SceneObject? gradientObject;
    /// <summary>Kindness, honesty and wisdom on their HUD indicators.</summary>
    public UiText? happinessScoreText;
    public UiText? honestyScoreText;
    public UiText? wisdomPointScore;
    /// <summary>The plate behind the heaven-book indicator.</summary>
    public SceneObject? heavenBookBackObject;

    // The rewarded-offer bubble: the whole bubble, its look and its pop, and the two offers it can carry.
    public SceneObject? bubbleObject;
    public SceneObject? bubbleBlastObject;
    /// <summary>The 50-step offer; its button asks for the long walk.</summary>
    public SceneObject? longStepObj;
    /// <summary>The coin offer; its button asks for <see cref="LevelCommonData.bubbleCoinAmount"/> coins.</summary>
    public SceneObject? bubbleCoinObj;
    public UiText? bubbleCoinAmountText;

    // The would-you-rather bubble: where it can enter and where it drifts to, its look and its pop.
    public List<SceneObject> wouldYouRatherOriginalPosition = new();
    public List<SceneObject> wouldYouRatherTargetPosition = new();
    public SceneObject? wouldYouRatherBubbleObject;
    public SceneObject? wouldYouRatherBubbleBlastObject;
}
