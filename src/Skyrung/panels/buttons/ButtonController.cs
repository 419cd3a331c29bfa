using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// Receives every button press of the climb and dispatches on its <see cref="ButtonType"/>. A press while the game
/// is paused is ignored; any other first sounds (the sin answers have their own sound), then does its action.
/// The actions are grouped by screen in partial files, each beside its panel; a type in <see cref="NoAction"/>
/// only sounds.
/// </summary>
public sealed partial class ButtonController : Controller
{
    public static ButtonController? Instance;

    /// <summary>The types whose press does nothing beyond its sound.</summary>
    public static readonly IReadOnlyList<ButtonType> NoAction = new[]
    {
        ButtonType.Pause, ButtonType.SoundButtonToggle, ButtonType.SFXButtonToggle, ButtonType.TapToContinue,
        ButtonType.Safe, ButtonType.Erase, ButtonType.Bomb, ButtonType.Hint, ButtonType.CloseSafe, ButtonType.Collect,
        ButtonType.CollectVideo, ButtonType.YesDeed, ButtonType.NoDeed, ButtonType.Continue, ButtonType.Chance,
        ButtonType.OpenDecorate, ButtonType.CloseDecorate, ButtonType.ResultedNext,
    };

    /// <summary>Colour of gains in the floating change texts.</summary>
    public Color positiveColor = Palette.Gain;
    /// <summary>Colour of losses.</summary>
    public Color negativeColor = Palette.Loss;

    private readonly NotificationParam _pressed = new(NotificationParam.Mode.intData);

    /// <summary>The button type a ButtonPressed or SinButtonPressed carries, if it carries one.</summary>
    public static ButtonType? PressedOf(NotificationParam? param) =>
        param is { intData.Count: > 0 } ? (ButtonType)param.intData[0] : null;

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
        // The press names its button (intData[0]), for whoever keeps the life's choices.
        _pressed.intData.Clear();
        _pressed.intData.Add((int)button);
        Post(button is ButtonType.YesSin or ButtonType.NoSin or ButtonType.MaybeSin
            ? Notification.SinButtonPressed
            : Notification.ButtonPressed, _pressed);
        if (!Act(button)) Engine.Log.Info($"button {button} pressed");
    }

    /// <summary>The action of a press; false for a type that has none.</summary>
    internal bool Act(ButtonType button)
    {
        switch (button)
        {
            // Around the climb.
            case ButtonType.Play: Post(Notification.PlayGame); break;
            case ButtonType.Settings: Post(Notification.ShowSettings); break;
            case ButtonType.PopUpClose: if (VariablesManager.IsTutorialOver) Post(Notification.ClosePopUp); break;
            case ButtonType.Home: if (VariablesManager.IsTutorialOver) Post(Notification.HomeButtonPressed); break;
            case ButtonType.OpenHeavenBook: OpenHeaven(); break;
            case ButtonType.MaleSelectionButton: GenderChoice(male: true); break;
            case ButtonType.FemaleSelectionButton: GenderChoice(male: false); break;
            case ButtonType.AvatarSelectionButton: OpenCharacterSelection(); break;
            case ButtonType.ReturnAvatarButton: ReturnFromCharacterSelection(); break;
            case ButtonType.LanguageSelection: LocalizationUIElement.Instance?.Open(); break;
            case ButtonType.CloseLanguageSelection: LocalizationUIElement.Instance?.Close(); break;

            // The moral question.
            case ButtonType.YesSin: Answer(0); break;
            case ButtonType.NoSin: Answer(1); break;
            case ButtonType.MaybeSin: Answer(2); break;
            case ButtonType.ResultedNextButton: ResultedNext(); break;

            // Age stages and the end of a life.
            case ButtonType.ClaimBonusCoin: ClaimBonusCoin(); break;
            case ButtonType.UpgradeAge: UpgradeAge(); break;
            case ButtonType.GetLifeAdButton: GetLifeAd(); break;
            case ButtonType.DedicateYourLife: DedicateYourLife(); break;
            case ButtonType.ResetLife: ResetLife(); break;
            case ButtonType.RestartNewLife: RestartNewLife(); break;

            // The HUD offers and the bubbles.
            case ButtonType.CoinsAd: OpenOffer(CoinsOfferCode); break;
            case ButtonType.WisdomAd: OpenOffer(WisdomOfferCode); break;
            case ButtonType.HonestyAd: OpenOffer(HonestyOfferCode); break;
            case ButtonType.KindnessAd: OpenOffer(KindnessOfferCode); break;
            case ButtonType.WatchVideoAd: WatchVideoAd(); break;
            case ButtonType.CloseRvPanel: CloseOffer(); break;
            case ButtonType.ClaimLongStairMovement: BubblePop(LongWalkBubbleCode); break;
            case ButtonType.CoinsBubbleAd: BubblePop(CoinBubbleCode); break;
            case ButtonType.SkipMiniGameButton: SkipMiniGame(); break;

            // Trivia, would-you-rather and the personality test.
            case ButtonType.FirstChoice: TriviaChoice(0); break;
            case ButtonType.SecondChoice: TriviaChoice(1); break;
            case ButtonType.ThirdChoice: TriviaChoice(2); break;
            case ButtonType.CloseTriviaButton: Post(Notification.CloseTriviaPanel); break;
            case ButtonType.WouldYouRatherButton: WouldYouRatherBubble(); break;
            case ButtonType.FirstRatherChoiceType: RatherChoice(0); break;
            case ButtonType.SecondRatherChoiceType: RatherChoice(1); break;
            case ButtonType.ThirdRatherChoiceType: RatherChoice(2); break;
            case ButtonType.RatherNextButton: RatherNext(); break;
            case ButtonType.LongStepMovementByRv: LongStepMovementByRv(); break;
            case ButtonType.NoThanksRather: NoThanksRather(); break;
            case ButtonType.FirstTestButton: Post(Notification.AppearSecondTestObjects); break;
            case ButtonType.SecondTestButton: Post(Notification.AppearThirdTestObjects); break;
            case ButtonType.ThirdTestButton: Post(Notification.AppearForthTestObjects); break;
            case ButtonType.ForthTestButton: Post(Notification.ResetTestQuestionPanel); break;
            case ButtonType.WatchFurtherTestResultButton: WatchFurtherTestResult(); break;
            case ButtonType.NoThanksTestButton: NoThanksTest(); break;
            case ButtonType.NextTestButton: NextTest(); break;

            // The event panels.
            case ButtonType.GetCoins: GetCoins(); break;
            case ButtonType.CloseEnoughCoinButton: CloseNotEnoughCoins(); break;
            case ButtonType.Fall30StepsDownButton: Fall30StepsDown(); break;
            case ButtonType.Lose300CoinsButton: Lose300Coins(); break;
            case ButtonType.SaveYourselfButton: SaveYourself(); break;
            case ButtonType.ClaimGodGiftedCoin: ClaimGodGiftedCoin(); break;
            case ButtonType.NotNeedGiftedCoinButton: NotNeedGiftedCoin(); break;
            case ButtonType.ClaimKey: ClaimKey(); break;
            case ButtonType.NoThanksKeyButton: NoThanksKey(); break;
            case ButtonType.HeavenBookOpenButton: OpenHeavenBookPages(); break;
            case ButtonType.HeavenBookCloseButton: CloseHeavenBookPages(); break;
            case ButtonType.RateUsButton: CloseRateUs(); break;
            case ButtonType.NoThanksButton: CloseRateUs(); break;
            case ButtonType.StrayDogRv: StrayDogRv(); break;
            case ButtonType.NoThanksStrayDog: NoThanksStrayDog(); break;
            case ButtonType.CorgiDogRv: CorgiDogRv(); break;
            case ButtonType.NoThanksCorgiDog: NoThanksCorgiDog(); break;
            default: return false;
        }
        return true;
    }

    public override void OnNotificationReceived(Notification notification, NotificationParam? param) { }
}
