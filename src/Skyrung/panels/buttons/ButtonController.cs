using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// Receives every button press of the climb and dispatches on its <see cref="ButtonType"/>. A press while the game
/// is paused is ignored; any other first sounds (the sin answers have their own sound), then does its action.
/// The actions are grouped by screen in the partial files; a type with no action here is only logged.
/// </summary>
public sealed partial class ButtonController : Controller
{
    public static ButtonController? Instance;

    /// <summary>Colour of gains in the floating change texts.</summary>
    public Color positiveColor = Palette.Gain;
    /// <summary>Colour of losses.</summary>
    public Color negativeColor = Palette.Loss;

    protected override void Start()
    {
        Instance = this;
        Init();
    }

    public void OnButtonPressed(ButtonType button)
    {
        if (App.IsGamePaused())
        {
            Engine.Log.Info("App is paused");
            return;
        }
        Post(button is ButtonType.YesSin or ButtonType.NoSin or ButtonType.MaybeSin
            ? Notification.SinButtonPressed
            : Notification.ButtonPressed);

        switch (button)
        {
            case ButtonType.MaleSelectionButton: GenderChoice(male: true); break;
            case ButtonType.FemaleSelectionButton: GenderChoice(male: false); break;
            case ButtonType.AvatarSelectionButton: OpenCharacterSelection(); break;
            case ButtonType.ReturnAvatarButton: ReturnFromCharacterSelection(); break;
            case ButtonType.ClaimLongStairMovement: BubblePop(LongWalkBubbleCode); break;
            case ButtonType.CoinsBubbleAd: BubblePop(CoinBubbleCode); break;
            case ButtonType.LanguageSelection: LocalizationUIElement.Instance?.Open(); break;
            case ButtonType.CloseLanguageSelection: LocalizationUIElement.Instance?.Close(); break;
            case ButtonType.SkipMiniGameButton: SkipMiniGame(); break;
            default: Engine.Log.Info($"button {button} pressed"); break;
        }
    }

    public override void OnNotificationReceived(Notification notification, NotificationParam? param) { }
}
