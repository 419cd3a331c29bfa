using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

// The reward offers and the event panels of the stair: the HUD offer, the golden key, the volcano and the god, the
// two dogs, and not enough coins.
public sealed partial class UIData
{
    // The HUD offer: what it gives (icon, title) and its video button; "No thanks" fades in a little later.
    public SceneObject? rvPanelTransform;
    public UiText? rvText;
    public UiText? rvButtonText;
    public UiImage? rvImage;
    public UiImage? rvButtonImage;
    public OpacityGroup? noThanksButtonCanvasGroup;
    public string coinSprite = "ui/coin";

    public SceneObject? goldenPanel;
    public SceneObject? noThanksButtonObject;

    /// <summary>The devil's and the angel's ground: the volcano and the god panels show on it.</summary>
    public SceneObject? devilAndAngelCanvas;
    /// <summary>The volcano's two faces, one drawn at random; the devil kicks in the first and laughs in the second.</summary>
    public List<SceneObject> lavaPanels = new();
    public SceneObject? volcanoPanel;
    /// <summary>The red sky of the volcano and the golden one of the god.</summary>
    public SceneObject? volcanoSky;
    public SceneObject? godSky;
    public SceneObject? devilGroup;
    public SceneObject? devilKickObj;
    public SceneObject? devilLaughObj;
    public SceneObject? lose300CoinsButton;
    public SceneObject? godPanel;
    public UiText? godModeCoinClaimText;
    public UiText? godClaimButtonText;
    /// <summary>The glow behind the devil or the angel.</summary>
    public GlowLight? godLight;

    public SceneObject? strayDogCanvas;
    /// <summary>The stray dog's picture and its holder.</summary>
    public SceneObject? strayDogObject;
    public SceneObject? strayDog;
    public SceneObject? noThanksStrayDogButton;
    public SceneObject? corgiDogCanvas;
    /// <summary>The corgi's picture and its holder.</summary>
    public SceneObject? corgiDogObject;
    public SceneObject? corgiDog;
    public SceneObject? noThanksCorgiDogButton;

    public SceneObject? notEnoughPopUp;
    /// <summary>The pop-up's close cross, which comes after a few seconds.</summary>
    public SceneObject? backButton;

    public Panel? RewardOfferPanel => rvPanelTransform?.GetComponent<Panel>();
    public Panel? GoldenKeyPanel => goldenPanel?.GetComponent<Panel>();
    public Panel? DevilAndAngelPanel => devilAndAngelCanvas?.GetComponent<Panel>();
    public Panel? StrayDogPanel => strayDogCanvas?.GetComponent<Panel>();
    public Panel? CorgiPanel => corgiDogCanvas?.GetComponent<Panel>();
    public Panel? NotEnoughCoinsPopUp => notEnoughPopUp?.GetComponent<Panel>();
}
