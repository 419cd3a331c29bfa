using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>The panels and texts of the climb scene; each panel adds its views here.</summary>
public sealed partial class UIData : CommonData
{
    /// <summary>The HUD of the climb.</summary>
    public SceneObject? gamePlayScreen;
    /// <summary>The coin counter of the climb screen.</summary>
    public UiText? currentCoinText;

    // The climb's counters and the approach to heaven.
    /// <summary>The big text near heaven: the steps left, then the arrival texts.</summary>
    public UiText? scoreText;
    /// <summary>The steps-left counter: steps of the life minus steps climbed.</summary>
    public UiText? currentLifeScoreText;
    public SceneObject? currentLifeScoreActivatedObject;
    public UiText? stepsToHeavenText;
    public SceneObject? stepsActivatedObj;
    /// <summary>The five HUD indicators (coins, wisdom, honesty, kindness, heaven book), each with an opacity group.</summary>
    public List<SceneObject> lifeTransforms = new();
    /// <summary>The panel behind the virtue indicators.</summary>
    public SceneObject? virtueBg;
    /// <summary>The floating would-you-rather bubble.</summary>
    public SceneObject? wouldYouRatherObject;
    /// <summary>The floating rewarded-offer bubble.</summary>
    public SceneObject? bubbleRvTransform;
    /// <summary>A full-screen touch blocker shown during long runs and falls.</summary>
    public SceneObject? invisibleObject;
    /// <summary>The white image the passage into heaven fades through.</summary>
    public UiImage? heavenOpenSceneImage;
    public SceneObject? openHeavenButtonObject;
    public SceneObject? cloudParticle;
    public SceneObject? smokeParticle;
    /// <summary>The heaven gate raised at the end of a life.</summary>
    public Template? heavenGate;
    /// <summary>The corgi panel's last-chance line, shown when the corgi search is running out.</summary>
    public SceneObject? dogNoMoreTextObject;
}
