using System.Collections;
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Find the prize (kind 2): the prize shows under one box, the boxes are shuffled, and the player taps the box that
/// hides it. The right box opens (won), a wrong one loses. Two boxes stand side by side, more in a column; the
/// shuffle is the level's list of swaps (<see cref="PrizeShuffle"/>). The first tap takes the play: no second tap
/// counts until the next start. Every load puts the boxes back at the home positions the view gave them.
/// </summary>
public sealed partial class DonutGameController : MiniGameHandler
{
    public const float ScaleInSeconds = 0.4f;
    public const float ScaleInDelay = 0.2f;
    public const float CloseSeconds = 0.35f;
    public const float CloseDelay = 0.2f;
    /// <summary>After the shuffle, until the boxes are set exactly where it left them.</summary>
    public const float SettleDelay = 0.1f;
    public const float SlideOutSeconds = 0.3f;
    public const float ToCentreSeconds = 0.4f;
    /// <summary>After the opening, before the play closes as won.</summary>
    public const float AfterOpening = 0.2f;
    /// <summary>After a wrong box's shake, before the play closes as lost.</summary>
    public const float LostDelay = 0.4f;

    public DonutGameData donutGameData = new();
    public DonutStageData? currentDonutData;
    public SceneObject? hContainer;
    public SceneObject? vContainer;
    /// <summary>The minigame's root.</summary>
    public SceneObject? originalObject => RootObject;
    /// <summary>The card that scales in and out.</summary>
    public SceneObject? currentPopUp => screen?.content;
    public readonly List<GiftElement> horizontalGiftElements = new();
    public readonly List<GiftElement> vertGiftElements = new();
    /// <summary>Each box's home position: where every load puts it (set once, by the view).</summary>
    public readonly List<Vector2> initialHTransform = new();
    public readonly List<Vector2> initialVTransform = new();
    /// <summary>Each box's position after the shuffle of the level in play.</summary>
    public readonly List<Vector2> currentHTransform = new();
    public readonly List<Vector2> currentVTransform = new();
    /// <summary>Where the found box moves to, in the popup's units from its centre.</summary>
    public Vector2 animationPosition;
    /// <summary>The x the other boxes slide to when the prize is found (and its negative).</summary>
    public float slideOutX = 420f;
    public Template? prizeBoxPrefab;
    /// <summary>The opening of the last play, destroyed at the next load.</summary>
    public SceneObject? prizeBox;
    /// <summary>The line under the title: "watch" while the boxes move, "tap" once they can be tapped.</summary>
    public UiText? hint;
    public int levelIndex;

    /// <summary>Taps on boxes are taken only while true: from the end of the shuffle until the first tap.</summary>
    public bool ReadyToTap { get; private set; }

    /// <summary>The moves of the level in play.</summary>
    public PrizeShuffle? shuffle;

    private RoutineHandle? _play;
    private Action<int, GiftElement>? _found;
    private Action? _notFound;

    public override MiniGameKind Kind => MiniGameKind.FindPrize;
    public override int LevelCount => donutGameData.stages.Count;

    /// <summary>The boxes of the layout in play (side by side for two, else the column).</summary>
    public List<GiftElement> Boxes => IsHorizontal ? horizontalGiftElements : vertGiftElements;
    public bool IsHorizontal => currentDonutData?.items.Count == 2;

    protected override void Awake()
    {
        if (donutGameData.stages.Count == 0)
            donutGameData = FindPrizeContent.Load(Engine.ContentRoot, Engine.Log);
    }

    protected override void Begin(int level)
    {
        levelIndex = level;
        StartGame();
    }

    public void StartGame()
    {
        var level = levelIndex >= 0 && levelIndex < donutGameData.stages.Count ? donutGameData.stages[levelIndex] : null;
        if (level == null || PrizeShuffle.Check(level, $"find the prize level {levelIndex}").Count > 0)
        {
            EndUnplayable($"find the prize level {levelIndex}");
            return;
        }
        currentDonutData = level;
        LoadLevel(level);
    }

    /// <summary>A box asks for its tap: true only for the first tap while ready, which closes tapping.</summary>
    public bool TakeTap()
    {
        if (!ReadyToTap || !IsPlaying) return false;
        ReadyToTap = false;
        Decide();
        return true;
    }

    private void LoadLevel(DonutStageData level)
    {
        Appear();
        ReadyToTap = false;
        StopRoutine(_play);
        if (prizeBox != null) prizeBox.Destroy();
        prizeBox = null;
        shuffle = new PrizeShuffle(level);
        if (hint != null) MiniGameViews.Say(hint, TextKeys.FindThePrize.Watch);

        bool horizontal = IsHorizontal;
        Show(hContainer, horizontal);
        Show(vContainer, !horizontal);
        PutHome(horizontalGiftElements, initialHTransform);
        PutHome(vertGiftElements, initialVTransform);
        var boxes = Boxes;
        int count = level.items.Count;
        if (!horizontal && vContainer?.GetComponent<RectTransform>() is { } column)
            column.AnchoredPosition = new Vector2(0f, (boxes.Count - count) * ColumnStep / 2f);
        _found ??= OnPrizeFound;
        _notFound ??= OnPrizeNotFound;
        for (int i = 0; i < boxes.Count; i++)
        {
            var box = boxes[i];
            box.SceneObject.SetActive(i < count);
            if (i >= count) continue;
            box.SetData(level, i);
            box.OnRightFound -= _found;
            box.OnRightFound += _found;
            box.OnWrongFound -= _notFound;
            box.OnWrongFound += _notFound;
            box.SceneObject.Name = i == level.prizeIndex ? MiniGameNames.PrizeBox : MiniGameNames.Box(i);
            box.Live = false;
        }
        var after = horizontal ? currentHTransform : currentVTransform;
        var home = horizontal ? initialHTransform : initialVTransform;
        after.Clear();
        for (int i = 0; i < count; i++) after.Add(home[shuffle.SlotAfter(i)]);
        _play = StartRoutine(Play(level));
    }

    /// <summary>The distance between two slots of the column.</summary>
    private float ColumnStep => initialVTransform.Count > 1 ? initialVTransform[1].Y - initialVTransform[0].Y : 0f;

    private static void PutHome(List<GiftElement> boxes, List<Vector2> home)
    {
        for (int i = 0; i < boxes.Count && i < home.Count; i++)
        {
            boxes[i].Rect.AnchoredPosition = home[i];
            boxes[i].Transform.LocalScale = Vector3.One;
            boxes[i].Transform.LocalEulerAngles = Vector3.Zero;
        }
    }

    // The prize shows, the boxes shuffle, then the player may tap.
    private IEnumerator Play(DonutStageData level)
    {
        yield return Wait.Seconds(PrizeShuffle.ShowDelay);
        var prize = Boxes[level.prizeIndex];
        if (prize.giftBox is { } cover)
        {
            cover.FadeTo(0f, PrizeShuffle.FadeSeconds);
            yield return Wait.Seconds(PrizeShuffle.FadeSeconds + PrizeShuffle.HoldSeconds);
            cover.FadeTo(1f, PrizeShuffle.FadeSeconds);
            yield return Wait.Seconds(PrizeShuffle.FadeSeconds);
        }
        var shuffle = this.shuffle!;
        float time = 0f;
        while (time < shuffle.TotalSeconds)
        {
            time += Engine.Time.DeltaTime;
            PlaceBoxes(time);
            yield return null;
        }
        ReadyToTap = true;
        SetControlsLive(true);
        if (hint != null) MiniGameViews.Say(hint, TextKeys.FindThePrize.Tap);
        yield return Wait.Seconds(SettleDelay);
        var after = IsHorizontal ? currentHTransform : currentVTransform;
        for (int i = 0; i < after.Count; i++) Boxes[i].Rect.AnchoredPosition = after[i];
    }

    // Each box where the shuffle has it: on its way between two slots, bulging to its side of the line.
    private void PlaceBoxes(float time)
    {
        var home = IsHorizontal ? initialHTransform : initialVTransform;
        var boxes = Boxes;
        for (int i = 0; i < shuffle!.Boxes; i++)
        {
            var move = shuffle.MoveAt(i, time);
            Vector2 from = home[move.From], to = home[move.To];
            float p = Easing.Evaluate(Ease.InOutSine, move.Progress);
            var position = Vector2.Lerp(from, to, p);
            if (move.Side != 0)
            {
                var along = to - from;
                float length = along.Length();
                var normal = new Vector2(-along.Y, along.X) / length;
                position += normal * (move.Side * Math.Clamp(length * 0.4f, 120f, 240f) * MathF.Sin(MathF.PI * p));
            }
            boxes[i].Rect.AnchoredPosition = position;
        }
    }

    protected override void SetControlsLive(bool live)
    {
        var boxes = Boxes;
        for (int i = 0; i < boxes.Count; i++) boxes[i].Live = live && ReadyToTap;
    }
}
