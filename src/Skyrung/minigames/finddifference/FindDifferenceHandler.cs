using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Find the difference (kind 6): a picture pair one above the other, each difference with a spot on both pictures.
/// A tap on a spot rings both spots of its difference; a difference counts once, on whichever picture it is tapped;
/// a tap beside the spots only vibrates. The play is won when the level's own differences are all found
/// (<see cref="DifferenceTally"/>); it cannot be lost.
/// </summary>
public sealed class FindDifferenceHandler : MiniGameHandler
{
    public const float ScaleInSeconds = 0.4f;
    public const float ScaleInDelay = 0.2f;
    public const float RingSeconds = 0.2f;
    public const float CloseSeconds = 0.3f;
    public const float CloseDelay = 0.2f;
    /// <summary>Where the pair is made, from the centre of <see cref="parent"/> (y down).</summary>
    public static readonly Vector2 PairPosition = new(0f, 54.74f);
    /// <summary>Between the two pictures.</summary>
    public const float PictureGap = 20f;

    public FindDifferenceData data = new();
    /// <summary>One template a level: its picture pair with the spots as children.</summary>
    public readonly List<Template> allItems = new();
    public SceneObject? parent;
    public readonly DifferenceTally tally = new();
    /// <summary>The spots of the level in play, in child order.</summary>
    public readonly List<ItemTapper> items = new();
    /// <summary>The minigame's root.</summary>
    public SceneObject? originalItem => RootObject;
    /// <summary>The card that scales in and out.</summary>
    public SceneObject? gameContainer => screen?.content;
    public UiText? foundText;
    public int levelIndex;

    private Action? _finish;

    public override MiniGameKind Kind => MiniGameKind.FindDifference;
    public override int LevelCount => data.levels.Count;

    public int tapped => tally.tapped;
    public int totalChance => tally.totalChance;

    protected override void Begin(int level)
    {
        levelIndex = level;
        StartGame();
    }

    public void StartGame()
    {
        var level = levelIndex >= 0 && levelIndex < data.levels.Count ? data.levels[levelIndex] : null;
        if (level == null || levelIndex >= allItems.Count || DifferenceTally.Check(level, $"find the difference level {levelIndex}").Count > 0)
        {
            EndUnplayable($"find the difference level {levelIndex}");
            return;
        }
        Appear();
        tally.Reset(level.Differences);
        items.Clear();
        if (parent != null)
        {
            for (int i = parent.Children.Count - 1; i >= 0; i--) parent.Children[i].Destroy();
            var pair = allItems[levelIndex].Instantiate(parent);
            pair.SetActive(true);
            pair.Transform.LocalScale = Vector3.One;
            pair.GetComponent<RectTransform>()!.AnchoredPosition = PairPosition;
            CollectSpots(pair);
        }
        ShowCount();
    }

    private void CollectSpots(SceneObject node)
    {
        if (node.GetComponent<ItemTapper>() is { } spot)
        {
            spot.handler = this;
            items.Add(spot);
        }
        for (int i = 0; i < node.Children.Count; i++) CollectSpots(node.Children[i]);
    }

    /// <summary>A spot is tapped: its difference is found, unless it was already (or the play is over).</summary>
    public void SpotTapped(ItemTapper spot)
    {
        if (!IsPlaying || !tally.Tap(spot.index)) return;
        Post(Notification.HapticSuccess);
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i].index != spot.index || items[i].circle is not { } ring) continue;
            ring.SceneObject.SetActive(true);
            ring.Transform.LocalScale = Vector3.Zero;
            ring.SceneObject.ScaleTo(1f, RingSeconds).SetEase(Ease.OutBack);
        }
        ShowCount();
        if (!tally.AllFound || !Decide()) return;
        // The result comes once the card has gone.
        _finish ??= Finish;
        if (screen == null) Finish();
        else
        {
            screen.LeaveWith(CloseSeconds, CloseDelay, Engine.Tweens.DefaultEase);
            screen.Hide(_finish);
        }
    }

    /// <summary>A tap beside every spot: only a buzz.</summary>
    public void BackgroundTapped()
    {
        if (IsPlaying) Post(Notification.HapticFailure);
    }

    protected override void SetControlsLive(bool live) { }

    private void Finish() => Report(won: tally.tapped == tally.correctTap);

    // Only when the count changes, so no frame builds a string.
    private void ShowCount()
    {
        if (foundText == null) return;
        var invariant = System.Globalization.CultureInfo.InvariantCulture;
        foundText.Text = UiTexts.Get(TextKeys.FindTheDifference.Found, tally.tapped.ToString(invariant),
            tally.totalChance.ToString(invariant));
    }
}
