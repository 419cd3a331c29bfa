using Skyrung.Platform;
using Skyrung.Platform.Particles;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// The heaven scene's data: the decorations and their prices, the confetti, and every view and camera the room
/// controller and the button controller move. The heaven keeps no state of its own beyond the store; the lists
/// here are filled by the scene.
/// </summary>
public sealed class HeavenRoomData : Singleton<HeavenRoomData>
{
    // Logic.
    /// <summary>One flag per decoration, 1 = bought.</summary>
    public List<int> heavenItemIndexes = new();
    /// <summary>Not read: the stored value of the same name is.</summary>
    public int heavenIslandIndex;
    /// <summary>The decoration objects, in purchase order.</summary>
    public List<SceneObject> heavenElements = new();
    /// <summary>The price in coins of each decoration, in purchase order.</summary>
    public List<int> unlockedItemsCoinAmount = new();
    public bool areAllItemsPurchased;
    /// <summary>Two per room: 0 and 1 the lounge, 2 and 3 the dining room, 4 and 5 the bedroom.</summary>
    public ParticleEmitter?[] confetties = new ParticleEmitter?[6];
    /// <summary>The next decoration is placed by a video.</summary>
    public bool isRvButton;

    // Views.
    public UiText? coinAmountText;
    /// <summary>The price plate of the buy button.</summary>
    public SceneObject? coinAmountBg;
    public UiText? purchaseAmountText;
    public SceneObject? saintPeterSpeechCanvasObject;
    /// <summary>The room interface.</summary>
    public SceneObject? UiCanvasObject;
    public SceneObject? firstDialogText;
    public SceneObject? secondDialogText;
    public SceneObject? thirdDialogText;
    public SceneObject? tapToContinueObj;
    public SceneObject? decorateObj;
    public SceneObject? upgradeButtonTransform;
    public SceneObject? backButtonTransform;
    public SceneObject? nextButtonTransform;
    public SceneObject? rebirthButtonTransform;
    /// <summary>"Your lives" on the overview: the past lives and their stories.</summary>
    public SceneObject? pastLivesButton;
    public SceneObject? settingButtonTransform;
    /// <summary>The coin counter with its offer button.</summary>
    public SceneObject? coinTransform;
    /// <summary>The not-enough-coins pop-up.</summary>
    public SceneObject? popUpTransform;
    public UiText? titleText;
    public UiText? messageText;
    public UiText? instructionText;
    /// <summary>The fading notice.</summary>
    public SceneObject? instructionPopUp;
    public HeavenIslandElement? loungeButtonObject;
    public HeavenIslandElement? diningButtonObject;
    public HeavenIslandElement? bedRoomButtonObject;
    public UiImage? progressImage;
    public SceneObject? progressObject;
    /// <summary>Shown when a finished room is entered.</summary>
    public SceneObject? completedPop;
    public UiText? roomCompletedText;
    /// <summary>Shown when a room has just been finished.</summary>
    public SceneObject? decorationCompletedPop;
    /// <summary>The video icon of the buy button.</summary>
    public SceneObject? rvImage;
    /// <summary>The free-coins offer.</summary>
    public SceneObject? rvBgTransform;
    public SceneObject? noThanksRvButtonTransform;
    /// <summary>Holds the flag of the current language (the first flag before one is chosen), from the language list.</summary>
    public SceneObject? languageImage;

    // Camera views: switched on and off; the rig blends to the one on.
    public SceneObject? initialCameraObj;
    /// <summary>The overview of the three islands.</summary>
    public SceneObject? secondaryCameraObject;
    /// <summary>The far view of the saint.</summary>
    public SceneObject? saintFarCamObj;
    public SceneObject? saintMainCamObj;
    public SceneObject? loungeVirtualCameraObj;
    public SceneObject? loungeOriginalCamera;
    public SceneObject? diningVirtualCamera;
    public SceneObject? diningRoomOriginalCamera;
    public SceneObject? bedRoomVirtualCamera;
    public SceneObject? bedRoomOriginalCamea;

    /// <summary>The gate with the saint, in the world while he welcomes a first visitor.</summary>
    public SceneObject? saintGroup;
    /// <summary>The name of the next decoration, over the buy button.</summary>
    public UiText? nextDecorationText;

    // Settings.
    /// <summary>The settings panel.</summary>
    public SceneObject? settingObj;
    public HeavenToggleElement? musicToggle;
    public HeavenToggleElement? hapticToggle;

    /// <summary>The island button of a room.</summary>
    public HeavenIslandElement? Island(int room) => room switch
    {
        HeavenRooms.Lounge => loungeButtonObject,
        HeavenRooms.Dining => diningButtonObject,
        _ => bedRoomButtonObject,
    };

    /// <summary>The slowly moving view of a room.</summary>
    public SceneObject? MovingView(int room) => room switch
    {
        HeavenRooms.Lounge => loungeVirtualCameraObj,
        HeavenRooms.Dining => diningVirtualCamera,
        _ => bedRoomVirtualCamera,
    };

    /// <summary>The fixed start view of a room.</summary>
    public SceneObject? StartView(int room) => room switch
    {
        HeavenRooms.Lounge => loungeOriginalCamera,
        HeavenRooms.Dining => diningRoomOriginalCamera,
        _ => bedRoomOriginalCamea,
    };

    /// <summary>The panel a pop-up is shown and hidden through, if it has one.</summary>
    public static Panel? PanelOf(SceneObject? popUp) => popUp is { IsDestroyed: false } ? popUp.GetComponent<Panel>() : null;

    /// <summary>The price of decoration <paramref name="index"/>.</summary>
    public int PriceOf(int index) => unlockedItemsCoinAmount[index];

    /// <summary>Decorations left to buy at this count.</summary>
    public bool HasDecorationLeft(int itemIndex) => itemIndex < unlockedItemsCoinAmount.Count;

    /// <summary>Plays the confetti pair of a room.</summary>
    public void PlayConfetti(int room)
    {
        confetties[room * 2]?.Play();
        confetties[room * 2 + 1]?.Play();
    }
}
