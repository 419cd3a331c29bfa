using System.Globalization;
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// The full-screen look of a local rewarded video, drawn over everything: a dimmed screen, the title, the
/// placement name, a countdown bar with the seconds left, a call-to-action and a close button. It only shows
/// what the ad service tells it and passes the two buttons' clicks on; its words come from
/// <see cref="UiTexts"/> each time it shows.
/// </summary>
public sealed class RewardedVideoOverlay : Component
{
    public const int SortOrder = 1000;
    public const string RootName = "RewardedVideo";
    public const string CloseButtonName = "CloseRewardedVideo";
    public const string CallToActionName = "RewardedVideoCTA";

    private UiText _title = null!, _callToAction = null!;
    private UiText _placement = null!;
    private UiImage _bar = null!;
    private UiText _seconds = null!;
    private RectTransform _coin = null!, _cloud = null!;
    private string[] _secondTexts = Array.Empty<string>();
    private float _total = 1f;
    private int _shownSeconds = -1;

    public event Action? CloseClicked;
    public event Action? CallToActionClicked;

    public bool IsVisible => SceneObject.ActiveSelf;
    public string Placement => _placement.Text;
    /// <summary>The part of the countdown bar still full, 1 at the start and 0 at the end.</summary>
    public float BarFill => _bar.FillAmount;

    /// <summary>Builds the overlay, hidden, as a child of <paramref name="parent"/>.</summary>
    public static RewardedVideoOverlay Build(SceneObject parent)
    {
        var root = parent.AddChild(RootName);
        root.AddComponent(new Canvas { SortOrder = SortOrder });
        root.AddComponent<RectTransform>().Stretch();
        var overlay = root.AddComponent<RewardedVideoOverlay>();

        var dim = UiKit.Stretched(root, "RewardedVideoDim").AddComponent<UiImage>();
        dim.Color = Color.Black.WithAlpha(0.88f);

        overlay._title = UiKit.Label(root, "RewardedVideoTitle", "", TextSize.Heading, new Vector2(0.5f, 0.27f), Vector2.Zero, new Vector2(960, 140));
        overlay._placement = UiKit.Label(root, "RewardedVideoPlacement", "", TextSize.Lead, new Vector2(0.5f, 0.34f),
            Vector2.Zero, new Vector2(960, 100));
        overlay._placement.Color = Palette.Gold;

        var screen = UiKit.Placed(root, "RewardedVideoScreen", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900, 506))
            .AddComponent<UiImage>();
        screen.Shape = ImageShape.RoundedRectangle;
        screen.Color = Palette.FilmSky;
        screen.RaycastTarget = false;
        // The "video": a coin bouncing across a sky while a cloud drifts by.
        overlay._cloud = Picture(screen.SceneObject, "RewardedVideoCloud", "ui/cloud", new Vector2(260, 170));
        overlay._coin = Picture(screen.SceneObject, "RewardedVideoCoin", "ui/coin", new Vector2(170, 170));

        overlay._bar = UiKit.ProgressBar(root, "RewardedVideoBarBack", "RewardedVideoBar", new Vector2(0.5f, 0.665f),
            Vector2.Zero, new Vector2(800, 36), Color.White.WithAlpha(0.25f), Palette.Gold);
        overlay._seconds = UiKit.Label(root, "RewardedVideoSeconds", "", TextSize.Detail, new Vector2(0.5f, 0.705f), Vector2.Zero,
            new Vector2(400, 80));

        var cta = UiKit.ToolButton(root, CallToActionName, "", new Vector2(0.5f, 0.8f), Vector2.Zero, new Vector2(640, 150));
        cta.Clicked += overlay.OnCallToAction;
        overlay._callToAction = cta.SceneObject.GetComponentInChildren<UiText>()!;
        var close = UiKit.ToolButton(root, CloseButtonName, "X", new Vector2(1f, 0f), new Vector2(-110f, 110f), new Vector2(140, 140));
        close.Clicked += overlay.OnClose;
        // Keyboard players: the ring goes over the two buttons, Esc closes the video.
        root.AddComponent<FocusScope>().Cancel = close;

        root.SetActive(false);
        return overlay;
    }

    /// <summary>Shows a video of the placement lasting this long, its words in the language of the moment.</summary>
    public void Show(string placement, float seconds)
    {
        _title.Text = UiTexts.Get(TextKeys.RewardedVideo.Title);
        _callToAction.Text = UiTexts.Get(TextKeys.RewardedVideo.LearnMore);
        _total = seconds > 0f ? seconds : 1f;
        int whole = (int)MathF.Ceiling(_total);
        if (_secondTexts.Length != whole + 1)
        {
            _secondTexts = new string[whole + 1];
            for (int i = 0; i <= whole; i++) _secondTexts[i] = i.ToString(CultureInfo.InvariantCulture);
        }
        _placement.Text = placement;
        _shownSeconds = -1;
        SetElapsed(0f);
        SceneObject.SetActive(true);
    }

    /// <summary>Moves the countdown and the little film in it; allocates nothing.</summary>
    public void SetElapsed(float elapsed)
    {
        _coin.AnchoredPosition = new Vector2(MathF.Sin(elapsed * 1.7f) * 300f, 90f - MathF.Abs(MathF.Sin(elapsed * 4f)) * 220f);
        _coin.Transform.LocalEulerAngles = new Vector3(0f, 0f, MathF.Sin(elapsed * 3f) * 15f);
        _cloud.AnchoredPosition = new Vector2(-420f + (elapsed * 90f) % 840f, -150f);
        float left = Math.Clamp(_total - elapsed, 0f, _total);
        _bar.FillAmount = left / _total;
        if (_secondTexts.Length == 0) return;
        int seconds = Math.Clamp((int)MathF.Ceiling(left - 1e-4f), 0, _secondTexts.Length - 1);
        if (seconds == _shownSeconds) return;
        _shownSeconds = seconds;
        _seconds.Text = _secondTexts[seconds];
    }

    public void Hide() => SceneObject.SetActive(false);

    private static RectTransform Picture(SceneObject parent, string name, string picture, Vector2 size)
    {
        var obj = UiKit.Placed(parent, name, new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        var image = obj.AddComponent<UiImage>();
        image.Picture = picture;
        image.RaycastTarget = false;
        return obj.GetComponent<RectTransform>()!;
    }

    private void OnClose() => CloseClicked?.Invoke();

    private void OnCallToAction() => CallToActionClicked?.Invoke();
}
