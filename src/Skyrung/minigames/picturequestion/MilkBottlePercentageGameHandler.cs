using System.Collections;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// The picture question (kind 1): a picture drawn from numbers, a question by key and four answers; one tap
/// decides. The result comes 0.1 s after the tap, while the panel scales away.
/// </summary>
public sealed class MilkBottlePercentageGameHandler : MiniGameHandler
{
    public const float ScaleInSeconds = 0.5f;
    public const float ScaleInDelay = 0.2f;
    public const float ResultDelay = 0.1f;
    public const float ScaleOutSeconds = 0.5f;
    public const float ScaleOutDelay = 0.2f;

    private static readonly WaitInstruction ResultWait = Wait.Seconds(ResultDelay);

    public List<Milk_Bottle_PercentageGameData> milkBottlePercentageGameData = new();
    public UiText? currentQuestion;
    public PictureFigureView? currentPuzzleImg;
    /// <summary>The answer buttons' texts, in button order ("Answer0" to "Answer3").</summary>
    public readonly List<UiText> answerOptions = new();
    public readonly List<UiButton> answerButtons = new();
    public Milk_Bottle_PercentageGameData? curMilkPercentageGame;
    /// <summary>The level to play; set by the host.</summary>
    public int miniGameQuestionIndex;

    public override MiniGameKind Kind => MiniGameKind.PictureQuestion;
    public override int LevelCount => milkBottlePercentageGameData.Count;

    public SceneObject? originalObject => RootObject;
    /// <summary>The panel that scales in and out.</summary>
    public SceneObject? gameplayObj => screen?.content;

    protected override void Awake()
    {
        if (milkBottlePercentageGameData.Count == 0) milkBottlePercentageGameData = PictureQuestionContent.Load(Engine.ContentRoot, Engine.Log);
    }

    protected override void Begin(int level)
    {
        miniGameQuestionIndex = level;
        StartMilkPercentageGame();
    }

    public void StartMilkPercentageGame()
    {
        var level = curMilkPercentageGame = milkBottlePercentageGameData[miniGameQuestionIndex];
        if (currentQuestion != null) currentQuestion.Text = UiTexts.Get(level.questionKey);
        currentPuzzleImg?.Show(level.levelSpr);
        SingleChoice.ShowAnswers(answerButtons, answerOptions, level.options);
        Appear();
    }

    /// <summary>The press of answer button <paramref name="index"/>: right or wrong, the play ends.</summary>
    public void TapAnswer(int index)
    {
        if (!Decide() || curMilkPercentageGame is not { } level) return;
        Level.isMiniGameCorrect = index == level.correctIndex;
        StartRoutine(End(Level.isMiniGameCorrect));
    }

    private IEnumerator End(bool won)
    {
        yield return ResultWait;
        Leave(ScaleOutSeconds, ScaleOutDelay, Engine.Tweens.DefaultEase);
        Report(won);
    }

    protected override void SetControlsLive(bool live) => SingleChoice.SetLive(answerButtons, live);
}
