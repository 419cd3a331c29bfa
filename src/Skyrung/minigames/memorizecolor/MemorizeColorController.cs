/*
 * Runs one round of the game, from Begin to Report. Load puts back what an earlier round moved,
 * recoloured or hooked up, OnNextButtonPressed starts the slides, and RowArrived opens the colour
 * buttons at their end. A tap goes through ColorElement.OnTapColor, which compares the codes and
 * calls OnRightClicked or OnWrongClicked here; both must pass Decide before the panel leaves and
 * the result is reported. MemorizeColorView.Build fills the view fields and the button lists that
 * these steps work on.
 */
using System.Collections;
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Memorize the colour (kind 4): a colour is shown; after Next it slides away, a row of colours slides in, and one
/// tap on the same colour wins. The codes are compared as text. The row takes no tap before it has arrived.
/// </summary>
public sealed class MemorizeColorController : MiniGameHandler
{
    /// <summary>The panel's full size.</summary>
    public const float FullScale = 0.94f;
    public const float PopSeconds = 0.4f;
    /// <summary>
    /// Used twice: the view builder sets it as the screen's show delay, and Leave waits as long
    /// before the panel scales out.
    /// </summary>
    public const float PopDelay = 0.2f;
    public const float HeadingFade = 0.3f;
    public const float ColourLeaves = 0.7f;
    public const float RowArrives = 0.5f;
    public const float NextHideDelay = 0.1f;

    private static readonly WaitInstruction ResultWait = Wait.Seconds(0.2f);
    private static readonly WaitInstruction NextHideWait = Wait.Seconds(NextHideDelay);

    /// <summary>The colour to memorize.</summary>
    public UiImage? bgImage;
    public UiText? headingText;
    /// <summary>The row of colour buttons.</summary>
    public SceneObject? ansColorHolder;
    public SceneObject? nextButtonObj;
    public MemorizeData memorizeData = new();
    public readonly List<ColorElement> colorElements = new();
    public readonly List<UiButton> colorButtons = new();
    /// <summary>The level to play; set by the host.</summary>
    public int levelIndex;

    /// <summary>Where the colour and the row rest, and where each goes: set by the view builder.</summary>
    public Vector2 colourHome, colourAway, rowAway, rowHome;

    /// <summary>
    /// Built once in Awake and reused, so loading a stage or pressing Next makes no new delegates.
    /// </summary>
    private Action? _right;
    private Action? _wrong;
    private Action? _showTapHeading;
    private Action? _rowArrived;

    public override MiniGameKind Kind => MiniGameKind.MemorizeColor;
    public override int LevelCount => memorizeData.stages.Count;

    public SceneObject? originalObject => RootObject;
    /// <summary>The panel that scales in and out.</summary>
    public SceneObject? currentPopUp => screen?.content;

    protected override void Awake()
    {
        // Stages that are already there are kept; the file is read only when the list is empty.
        if (memorizeData.stages.Count == 0) memorizeData = MemorizeColorContent.Load(Engine.ContentRoot, Engine.Log);
        _right = OnRightClicked;
        _wrong = OnWrongClicked;
        _showTapHeading = ShowTapHeading;
        _rowArrived = RowArrived;
    }

    protected override void Begin(int level)
    {
        levelIndex = level;
        StartGame();
    }

    public void StartGame()
    {
        memorizeData.currentStage = memorizeData.stages[levelIndex];
        Load(memorizeData.currentStage);
    }

    private void Load(MemorizeStage stage)
    {
        Appear();
        Show(nextButtonObj, true);
        if (nextButtonObj?.GetComponent<UiButton>() is { } next) next.Interactable = true;
        if (headingText is { } heading)
        {
            // A fade still running on the heading would overwrite the full alpha set below.
            Engine.Tweens.KillTarget(heading.SceneObject);
            heading.Text = UiTexts.Get(TextKeys.Minigames.T4);
            heading.Color = heading.Color.WithAlpha(1f);
        }
        Place(bgImage?.SceneObject, colourHome);
        Place(ansColorHolder, rowAway);
        if (bgImage != null && MiniGameColors.TryParse(stage.bgColorCode, out var colour)) bgImage.Color = colour;
        for (int i = 0; i < colorElements.Count; i++)
        {
            var element = colorElements[i];
            // Handlers come off every button before any go on, so a replayed level does not report
            // one tap twice and spare buttons keep none.
            element.OnRightClicked -= _right;
            element.OnWrongClicked -= _wrong;
            bool used = i < stage.colorDatas.Count;
            element.SceneObject.SetActive(used);
            if (!used)
            {
                element.currentColorCode = "";
                continue;
            }
            string code = stage.colorDatas[i].colorCode;
            if (!MiniGameColors.TryParse(code, out var buttonColour)) continue;
            // Stored exactly as written, since the tap compares text: "#ff0000" does not match
            // "#FF0000".
            element.currentColorCode = code;
            if (element.GetComponent<UiImage>() is { } image) image.Color = buttonColour;
            element.OnRightClicked += _right;
            element.OnWrongClicked += _wrong;
        }
        MemorizeColorView.Arrange(colorElements, stage.colorDatas.Count);
        SetColoursLive(false);
    }

    /// <summary>The Next button: the colour slides away and the row slides in.</summary>
    public void OnNextButtonPressed()
    {
        // The button stays visible for 0.1 s after a press, so its Interactable flag is what stops
        // a second press from starting the slides again.
        if (!IsPlaying || nextButtonObj?.GetComponent<UiButton>() is { Interactable: false }) return;
        if (nextButtonObj?.GetComponent<UiButton>() is { } next) next.Interactable = false;
        StartRoutine(HideNext());
        if (headingText is { } heading) heading.FadeTo(0f, HeadingFade).OnComplete(_showTapHeading);
        // Runs beside the heading's fade-out: the text changes at 0.3 s while invisible, the
        // colour is gone at 0.7 s, the row arrives and takes taps at 1.2 s, and the new heading is
        // fully back at 1.5 s.
        var sequence = Engine.Tweens.Sequence();
        if (bgImage?.SceneObject.GetComponent<RectTransform>() is { } colour) sequence.Append(colour.AnchorMoveTo(colourAway, ColourLeaves));
        if (ansColorHolder?.GetComponent<RectTransform>() is { } row) sequence.Append(row.AnchorMoveTo(rowHome, RowArrives));
        sequence.AppendCallback(_rowArrived!);
        if (headingText is { } back) sequence.Append(back.FadeTo(1f, HeadingFade));
    }

    private IEnumerator HideNext()
    {
        yield return NextHideWait;
        Show(nextButtonObj, false);
    }

    private void ShowTapHeading()
    {
        if (headingText != null) headingText.Text = UiTexts.Get(TextKeys.Minigames.T5);
    }

    private void RowArrived()
    {
        // The round may have stopped during the slide; the buttons then stay off.
        if (IsPlaying) SetColoursLive(true);
    }

    private void OnRightClicked()
    {
        if (!Decide()) return;
        StartRoutine(Leave(0.3f));
        Report(won: true);
    }

    private void OnWrongClicked()
    {
        if (!Decide()) return;
        StartRoutine(Leave(0.45f));
        Report(won: false);
    }

    private IEnumerator Leave(float seconds)
    {
        // This wait and PopDelay add up: the panel starts to close 0.4 s after the tap and is gone
        // at 0.7 s for a win or 0.85 s for a loss. Report does not wait for it.
        yield return ResultWait;
        Leave(seconds, PopDelay, Engine.Tweens.DefaultEase);
    }

    protected override void SetControlsLive(bool live)
    {
        SetColoursLive(live);
        // Next is only switched off here; Load switches it on again for a new round.
        if (!live && nextButtonObj?.GetComponent<UiButton>() is { } next) next.Interactable = false;
    }

    /// <summary>
    /// SetLive skips hidden buttons, so with four choices the last two of the six stay off even
    /// when live is true.
    /// </summary>
    private void SetColoursLive(bool live) => SingleChoice.SetLive(colorButtons, live);

    private static void Place(SceneObject? obj, Vector2 position)
    {
        if (obj?.GetComponent<RectTransform>() is not { } rect) return;
        // Stops a slide first, or it would carry the object away from the position set next.
        obj.Scene?.Engine.Tweens.KillTarget(obj);
        rect.AnchoredPosition = position;
    }
}
