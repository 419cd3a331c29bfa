using System.Collections;
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Memory cards (kind 5): the level's pairs are dealt face down (<see cref="MemoryDeal"/>), shown for 3 s and turned
/// back; then the player turns two cards at a time. A pair stays face up, two different cards turn back
/// (<see cref="CardPairs"/>); the last pair wins. It cannot be lost.
/// </summary>
public sealed class MemoryGameController : MiniGameHandler
{
    public const float ScaleInSeconds = 0.2f;
    public const float PreviewDelay = 0.8f;
    public const float PreviewTurnSeconds = 0.2f;
    public const float PreviewSeconds = 3f;
    public const float BackTurnSeconds = 0.15f;
    public const float WinDelay = 0.2f;
    public const float CloseSeconds = 0.3f;

    public MemoryData memoryData = new();
    public MemoryStageData? currentStageData;
    /// <summary>The minigame's root.</summary>
    public SceneObject? originalObject => RootObject;
    /// <summary>The card that scales in and out.</summary>
    public SceneObject? currentPopUp => screen?.content;
    public readonly List<CardElement> cardElements = new();
    public int levelIndex;
    /// <summary>Card presses are taken only while true: from the end of the preview until the last pair.</summary>
    public bool canClick;
    public readonly CardPairs pairs = new();
    /// <summary>The line under the title.</summary>
    public UiText? hint;

    private readonly int[] _values = new int[MemoryData.MaxCards];
    private Action<int, int>? _clicked;
    private RoutineHandle? _preview;

    public override MiniGameKind Kind => MiniGameKind.MemoryCards;
    public override int LevelCount => memoryData.stages.Count;

    protected override void Awake()
    {
        if (memoryData.stages.Count == 0)
            memoryData = MemoryCardsContent.Load(Engine.ContentRoot, Engine.Log);
    }

    protected override void Begin(int level)
    {
        levelIndex = level;
        StartGame();
    }

    public void StartGame()
    {
        var level = levelIndex >= 0 && levelIndex < memoryData.stages.Count ? memoryData.stages[levelIndex] : null;
        if (level == null || MemoryDeal.Check(level, $"memory cards level {levelIndex}").Count > 0 || level.Cards > cardElements.Count)
        {
            EndUnplayable($"memory cards level {levelIndex}");
            return;
        }
        currentStageData = level;
        Appear();
        canClick = false;
        pairs.Reset(level.Cards);
        if (hint != null) MiniGameViews.Say(hint, TextKeys.MemoryCards.Remember);
        Deal(level);
        StopRoutine(_preview);
        _preview = StartRoutine(Preview());
    }

    private void Deal(MemoryStageData level)
    {
        int cards = level.Cards;
        for (int i = 0; i < cardElements.Count; i++) cardElements[i].Retire();
        MemoryDeal.Deal(Engine.Random, cards, _values);
        float size = CardGrid.CardSize(level.row, level.column);
        _clicked ??= OnCardClicked;
        var named = new bool[cards / 2];
        for (int i = 0; i < cards; i++)
        {
            var card = cardElements[i];
            card.id = i;
            card.SceneObject.SetActive(true);
            var rect = card.GetComponent<RectTransform>()!;
            rect.AnchoredPosition = CardGrid.Centre(i, level.row, level.column);
            rect.SizeDelta = new Vector2(size);
            int pair = _values[i];
            card.SetPictures(pair, level.sprites[pair], memoryData.frontSprite);
            card.CardClicked -= _clicked;
            card.CardClicked += _clicked;
            // The card of a pair at the lower position is "a".
            card.SceneObject.Name = MiniGameNames.Card(pair, second: named[pair]);
            named[pair] = true;
        }
        for (int i = cards; i < cardElements.Count; i++) cardElements[i].SceneObject.Name = MiniGameNames.SpareCard(i);
    }

    private IEnumerator Preview()
    {
        yield return Wait.Seconds(PreviewDelay);
        TurnAll(PreviewTurnSeconds);
        yield return Wait.Seconds(PreviewSeconds);
        TurnAll(BackTurnSeconds);
        canClick = true;
        if (hint != null) MiniGameViews.Say(hint, TextKeys.MemoryCards.Turn);
        RefreshCards();
    }

    private void TurnAll(float time)
    {
        for (int i = 0; i < pairs.totalCards; i++) cardElements[i].Flip(time);
    }

    /// <summary>A turned card reports its pair number and place, 0.5 s after its press.</summary>
    public void OnCardClicked(int value, int id)
    {
        var outcome = pairs.Turned(value, id, out int partner);
        if (outcome == PairOutcome.Mismatch)
        {
            cardElements[partner].Flip(BackTurnSeconds);
            cardElements[id].Flip(BackTurnSeconds);
        }
        if (outcome != PairOutcome.Match || !pairs.AllFound || !Decide()) return;
        Leave(CloseSeconds, WinDelay, Engine.Tweens.DefaultEase);
        Report(won: true);
    }

    protected override void SetControlsLive(bool live)
    {
        canClick = live && canClick;
        RefreshCards();
    }

    private void RefreshCards()
    {
        for (int i = 0; i < cardElements.Count; i++) cardElements[i].RefreshLive();
    }
}
