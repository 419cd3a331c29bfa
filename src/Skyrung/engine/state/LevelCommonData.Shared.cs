namespace Skyrung;

public sealed partial class LevelCommonData
{
    // Run-time values shared between controllers; each is set and cleared by the feature that owns it.
    public int stepThreshold;
    /// <summary>The last moral answer was a good one by its own steps (whatever the age stage made of them).</summary>
    public bool isGoodChoice;
    public float mult;
    public bool onceGenerated;
    public int previousAgeTargetScore;
    public int correctTriviaAnswerIndex;
    public int pressedTriviaAnswerIndex;
    public bool isHonesty;
    public int tempHonScore;
    public int tempHapScore;
    public int currentTestQuestionIndex;
    /// <summary>The personality test's question that takes its one answer now; -1 while none does (answers moving).</summary>
    public int testQuestionTakingAnswer = -1;
    /// <summary>Code of the pending rewarded offer; 0 none.</summary>
    public int adLevel;
    public bool isNotMiniGame;
    public bool isMiniGameCorrect;
    public int purchasedItemIndex;
    public int wisdomBonus;
    public int honestyBonus;
    public int kindnessBonus;
    public int totalAmountBonus;
    public int godGiftedCoinAmount;
    public int babySoundIndex;
    public bool isHeavenBookReadyToOpen;
    public int bubbleCoinAmount;
    public int firstAnimIndex;
    public int secondAnimIndex;
    public bool iswyrActive;
    public bool isRatherMovement;
    public int totalVote;
    public bool isQuestionButtonPressed;
    public bool isRatherNextButtonPressed;
    public bool isRatherOptionButtonPressed;
    public bool isPersonalityNextButtonPressed;
    public bool hasReachedToLastStation;
    public bool hasCompletedLife;
    /// <summary>Seconds counted while a moral question is open.</summary>
    public int questionStartTimer;
    public bool isQuestionAppeared;
    /// <summary>An ad-break turn is pending.</summary>
    public bool isInterstitialReadyToLoad;
    /// <summary>The character category's name, e.g. "General_Male".</summary>
    public string lifeMode = "";
}
