namespace Skyrung;

/// <summary>
/// The player's state as the older release kept it, one JSON object under "SavedData". Keys are the field
/// names in this order. A new record has every number 0, every flag false, an empty version and empty lists.
/// </summary>
public sealed class SaveGame
{
    public string version = "";
    public int currentLevel;
    public int currentScore;
    public int nextLevel;
    public int currentLevelActual;
    public bool areLevelsExhausted;
    public bool isIntroVideoOver;
    public int currentTutorialValue;
    public bool isTutorialOver;
    public int coins;
    public int keys;
    public bool adsInactive;
    public bool isMusicOn;
    public bool isSfxOn;
    public bool isVibrationOn;
    public int lastAdLevel;
    public int totalMoney;
    public int currentMoney;
    public bool isPromptShown;
    public bool hasReachedToHeaven;
    public int currentQuestionIndex;
    public int currentAgeStartingPointScore;
    public int currentHonestyScore;
    public int currentHappinessScore;
    public int currentWisdomScore;
    public int currentTriviaQuestionIndex;
    public int currentMiniGameIndex;
    public int currentLifeStageActual;
    public bool isWisdomWarned;
    public bool isHonestyWarned;
    public bool isKindnessWarned;
    public List<int> heavenBookImageIndexList = new();
    public bool isCoinActivated;
    public bool isWisdomActivated;
    public bool isHonestyActivated;
    public bool isKindnessActivated;
    public int playerTypeIndex;
    public List<int> selectedPlayerObjectIndex = new();
    public List<int> playerProgress = new();
    public List<int> activePlayerIndex = new();
    public bool isMaleDogOpened;
    public bool isFemaleDogOpened;
    public int genderSelectionStatus;
    public bool isGenderSelected;
    public bool isPlayingForFirstTime;
    public bool isFirstTimeLoaded;
}
