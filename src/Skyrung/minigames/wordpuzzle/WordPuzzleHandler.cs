using System.Collections;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// A picture word puzzle: the letters of the word, with decoys, on shuffled buttons; the player fills the boxes.
/// A wrong word sends the letters back and pulses the hint bulb; the right word wins; the hint (a rewarded video)
/// solves the puzzle; giving up loses. The two puzzles differ only in their <see cref="Row"/>. The rules are
/// <see cref="WordPuzzlePlay"/>; the view, when there is one, is <see cref="view"/>.
/// </summary>
public abstract class WordPuzzleHandler : MiniGameHandler
{
    public const float CheckDelay = 0.2f;
    public const float ContainerFadeIn = 0.3f;
    public const float BulbSeconds = 10f;
    public const float HintWinDelay = 2f;

    private static readonly WaitInstruction CheckWait = Wait.Seconds(CheckDelay);
    private static readonly WaitInstruction BulbWait = Wait.Seconds(BulbSeconds);
    private static readonly WaitInstruction HintWait = Wait.Seconds(HintWinDelay);

    /// <summary>Which puzzle of the list to play; set by the host.</summary>
    public int itemIndex;
    /// <summary>The hint bulb; its pulse runs while enabled.</summary>
    public BadgePulse? bulbIcon;
    public WordPuzzleView? view;
    public readonly WordPuzzlePlay play = new();

    private RoutineHandle? _pendingClear;
    private RoutineHandle? _bulb;
    private Action? _hintGranted;
    private Action? _afterWin;

    public abstract WordPuzzleRow Row { get; }

    /// <summary>The puzzles of every language; loaded from the content folder unless the scene set them.</summary>
    public List<WordPuzzle> puzzles = new();

    /// <summary>The puzzle being played, in the current language.</summary>
    public WordPuzzleGameData? Current { get; private set; }

    public override MiniGameKind Kind => Row.Kind;
    public override int LevelCount => puzzles.Count;

    /// <summary>The puzzle's panel, faded in and out.</summary>
    public OpacityGroup? gameContainer => screen?.Group;
    /// <summary>The puzzle's root, shown and hidden.</summary>
    public SceneObject? originalObject => RootObject;

    protected abstract string ContentFile { get; }

    protected abstract WordPuzzleGameData Localized(WordPuzzle puzzle, int languageId, int level);

    protected override void Awake()
    {
        if (puzzles.Count == 0) puzzles = WordPuzzleContent.Load(Engine.ContentRoot, ContentFile, Engine.Log);
    }

    protected override void Begin(int level)
    {
        itemIndex = level;
        StartGame();
    }

    /// <summary>Lays out the puzzle of <see cref="itemIndex"/> in the current language and fades the panel in.</summary>
    public void StartGame()
    {
        StopRoutine(_pendingClear);
        StopBulb();
        Current = Localized(puzzles[itemIndex], VariablesManager.currentLanguageID, itemIndex);
        play.Load(Current, Engine.Random);
        ShowPuzzle();
        SetControlsLive(true);
        Appear();
    }

    /// <summary>The press of letter button <paramref name="index"/>.</summary>
    public void GiveAnswer(int index)
    {
        Post(Notification.AgeSelectionSoundPlay);
        if (!IsPlaying) return;
        var result = play.GiveAnswer(index);
        if (result == WordPuzzlePlay.Press.Ignored) return;
        ShowButton(index);
        ShowBox(play.curAnswer - 1);
        if (result == WordPuzzlePlay.Press.WordRight) Won();
        else if (result == WordPuzzlePlay.Press.WordWrong) WrongWord();
    }

    /// <summary>The delete button: the last letter goes back to its button.</summary>
    public void Delete()
    {
        Post(Notification.Selection);
        if (!IsPlaying) return;
        int freed = play.Delete();
        if (freed < 0) return;
        ShowButton(freed);
        ShowBox(play.curAnswer);
    }

    /// <summary>The hint button: a rewarded video that solves the puzzle.</summary>
    public void ShowAd()
    {
        Post(Notification.Selection);
        if (!IsPlaying) return;
        Level.adLevel = Row.HintAdLevel;
        _hintGranted ??= HintGranted;
        RewardedOffer.Show(_hintGranted, AdPlacements.WordPictureSkip, Engine.Log);
    }

    /// <summary>
    /// The hint's reward: the word is cleared, every box takes its letter from a button of its own, the controls
    /// lock and the puzzle is won 2 s later. Nothing happens if the play ended while the video ran.
    /// </summary>
    public void HintGranted()
    {
        Level.adLevel = 0;
        if (!Decide()) return;
        StopRoutine(_pendingClear);
        if (!play.Solve()) Engine.Log.Warn($"{Kind} {itemIndex}: the hint found no button for some letter of \"{play.answer}\"");
        ShowAllLetters();
        StartRoutine(WinAfterHint());
    }

    /// <summary>The give-up button: lost after a short wait.</summary>
    public void Skip()
    {
        Post(Notification.Selection);
        if (!Decide()) return;
        StopRoutine(_pendingClear);
        StartRoutine(GiveUp());
    }

    private void Won()
    {
        Decide();
        StartRoutine(Success());
    }

    private void WrongWord()
    {
        if (Row.HapticBeforeSound)
        {
            Post(Notification.HapticFailure);
            Post(Notification.WrongTriviaSoundPlay);
        }
        else
        {
            Post(Notification.WrongTriviaSoundPlay);
            Post(Notification.HapticFailure);
        }
        _pendingClear = StartRoutine(ClearAfterWrongWord());
    }

    private IEnumerator ClearAfterWrongWord()
    {
        yield return CheckWait;
        _pendingClear = null;
        play.Clear();
        ShowAllLetters();
        StopBulb();
        _bulb = StartRoutine(PulseBulb());
    }

    private IEnumerator PulseBulb()
    {
        if (bulbIcon != null) bulbIcon.Enabled = true;
        yield return BulbWait;
        if (bulbIcon != null) bulbIcon.Enabled = false;
        _bulb = null;
    }

    private void StopBulb()
    {
        StopRoutine(_bulb);
        _bulb = null;
        if (bulbIcon != null) bulbIcon.Enabled = false;
    }

    private IEnumerator WinAfterHint()
    {
        yield return HintWait;
        yield return Success();
    }

    // The word is right: after 0.2 s the panel fades out; when it is gone the host hears of the win.
    private IEnumerator Success()
    {
        yield return CheckWait;
        StopBulb();
        _afterWin ??= AfterWinFade;
        Fade(Row.SuccessFadeSeconds, _afterWin);
        play.Clear();
        ShowAllLetters();
        if (Row.HapticOnFadeStart) Post(Notification.HapticSuccess);
    }

    private void AfterWinFade()
    {
        Post(Notification.HapticSuccess);
        Report(won: true);
    }

    private IEnumerator GiveUp()
    {
        yield return Wait.Seconds(Row.GiveUpDelaySeconds);
        StopBulb();
        Fade(Row.GiveUpFadeSeconds, null);
        Report(won: false);
        Post(Notification.HapticFailure);
        play.Clear();
        ShowAllLetters();
    }

    // The panel fades out; then its root goes and <paramref name="then"/> runs.
    private void Fade(float seconds, Action? then)
    {
        if (screen is not { } view)
        {
            then?.Invoke();
            return;
        }
        view.LeaveWith(seconds, 0f, Ease.InSine);
        view.Hide(then);
    }

    protected override void SetControlsLive(bool live)
    {
        if (view is not { } v) return;
        for (int i = 0; i < v.letterButtons.Count; i++)
            v.letterButtons[i].Interactable = live && i < play.canSelect.Count && play.canSelect[i];
        if (v.delete != null) v.delete.Interactable = live;
        if (v.hint != null) v.hint.Interactable = live;
        if (v.giveUp != null) v.giveUp.Interactable = live;
    }

    // The puzzle on the view: pictures, a letter on each button (named after it, repeats numbered), the boxes in play.
    private void ShowPuzzle()
    {
        if (view is not { } v || Current is not { } puzzle) return;
        for (int i = 0; i < v.questionImages.Count; i++)
            v.questionImages[i].Picture = i < puzzle.levelSpr.Count ? MiniGamePictures.Folder + puzzle.levelSpr[i] : null;
        for (int i = 0; i < v.letterButtons.Count; i++)
        {
            string letter = i < play.allOptions.Count ? play.allOptions[i] : "";
            v.options[i].Text = letter;
            v.letterButtons[i].SceneObject.Name = LetterButtonName(play.allOptions, i);
            v.letterButtons[i].SceneObject.SetActive(i < play.allOptions.Count);
        }
        for (int k = 0; k < v.boxObjects.Count; k++) v.boxObjects[k].SetActive(k < play.totalLetters);
        v.ArrangeBoxes(play.totalLetters);
        ShowAllLetters();
    }

    private void ShowAllLetters()
    {
        if (view is not { } v) return;
        for (int i = 0; i < v.letterButtons.Count; i++) ShowButton(i);
        for (int k = 0; k < v.answerLetters.Count; k++) ShowBox(k);
    }

    private void ShowButton(int i)
    {
        if (view is not { } v || i < 0 || i >= v.letterButtons.Count) return;
        bool free = i < play.canSelect.Count && play.canSelect[i];
        v.options[i].SceneObject.SetActive(free);
        if (i < v.letterBacks.Count) v.letterBacks[i].Enabled = free;
        v.letterButtons[i].Interactable = free && IsPlaying;
    }

    private void ShowBox(int k)
    {
        if (view is not { } v || k < 0 || k >= v.answerLetters.Count) return;
        v.answerLetters[k].Text = k < play.boxes.Count ? play.boxes[k] : "";
    }

    /// <summary>"Letter_A" for the first button with A, "Letter_A_2" for the second, and so on.</summary>
    public static string LetterButtonName(IReadOnlyList<string> letters, int index)
    {
        int repeat = 1;
        for (int i = 0; i < index; i++) if (letters[i] == letters[index]) repeat++;
        return repeat == 1 ? "Letter_" + letters[index] : $"Letter_{letters[index]}_{repeat}";
    }
}
