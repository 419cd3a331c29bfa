namespace Skyrung;

// The entries: opened by a panel, given their choice on the way, closed when play resumes.
public sealed partial class LifeRecorder
{
    /// <summary>An entry between its panel's opening and its close, with what it is measured against.</summary>
    private sealed class OpenEntry
    {
        public required LifeEntry Entry;
        public required LifeRecord Life;
        public int CoinsAtOpen;
        public int KeysAtOpen;
        public int ScoreAtOpen;
        /// <summary>Where it was met is read at the end of its first frame: the walk counts its step after the arrival.</summary>
        public bool Settled;
        public bool Closed;
    }

    private readonly List<OpenEntry> _open = new();

    private void OpenQuestion()
    {
        int index = VariablesManager.CurrentQuestionIndex;
        var questions = App.GetQuestionData().questions;
        Open(LifeEntryKind.Moral, index, index < questions.Count ? questions[index].contentId : null);
    }

    private void OpenTrivia()
    {
        int index = VariablesManager.CurrentTriviaQuestionIndex;
        var trivias = App.GetQuestionData().trivias;
        Open(LifeEntryKind.Trivia, index, index < trivias.Count ? trivias[index].contentId : null);
    }

    private void OpenTest() => Open(LifeEntryKind.PersonalityTest, Level.currentTestQuestionIndex);

    /// <summary>A virtue has run out: the warning, once while it is up (the counters may ask for it again).</summary>
    private void OpenWarning()
    {
        if (Virtues.RunOut() is not { } virtue || Latest(LifeEntryKind.Warning) != null) return;
        Open(LifeEntryKind.Warning, (int)virtue);
    }

    private void Open(LifeEntryKind kind, int index, string? content = null)
    {
        CommitClosed();
        var life = Ensure();
        _open.Add(new OpenEntry
        {
            Life = life,
            Entry = new LifeEntry
            {
                Step = VariablesManager.CurrentScore,
                Age = Age,
                Kind = kind,
                Index = index,
                Content = string.IsNullOrEmpty(content) ? null : content,
            },
            CoinsAtOpen = VariablesManager.Coins,
            KeysAtOpen = VariablesManager.Keys,
            ScoreAtOpen = VariablesManager.CurrentScore,
        });
    }

    /// <summary>The choices that are a press of the panel's button.</summary>
    private void Pressed(ButtonType button)
    {
        switch (button)
        {
            case ButtonType.YesSin: Answered(LifeEntryKind.Moral, 0); break;
            case ButtonType.NoSin: Answered(LifeEntryKind.Moral, 1); break;
            case ButtonType.MaybeSin: Answered(LifeEntryKind.Moral, 2); break;
            case ButtonType.FirstChoice: Answered(LifeEntryKind.Trivia, 0); break;
            case ButtonType.SecondChoice: Answered(LifeEntryKind.Trivia, 1); break;
            case ButtonType.ThirdChoice: Answered(LifeEntryKind.Trivia, 2); break;
            case ButtonType.NoThanksRather: Choose(LifeEntryKind.WouldYouRather, LifeChoice.Declined); break;
            case ButtonType.NoThanksTestButton: Choose(LifeEntryKind.PersonalityTest, LifeChoice.Declined); break;
            case ButtonType.Lose300CoinsButton: Choose(LifeEntryKind.Lava, LifeChoice.Paid); break;
            case ButtonType.NotNeedGiftedCoinButton: Choose(LifeEntryKind.God, LifeChoice.Declined); break;
            case ButtonType.NoThanksStrayDog:
            case ButtonType.NoThanksCorgiDog: Choose(LifeEntryKind.Dog, LifeChoice.Declined); break;
            case ButtonType.UpgradeAge: Choose(LifeEntryKind.AgeUpgrade, LifeChoice.Declined); break;
            case ButtonType.NoThanksKeyButton:
                // The key's panel goes without handing the climb back through the bus.
                Choose(LifeEntryKind.GoldenKey, LifeChoice.Declined);
                Close(LifeEntryKind.GoldenKey);
                break;
        }
    }

    /// <summary>The first answer counts; a trivia answer is right when it is the content's right one.</summary>
    private void Answered(LifeEntryKind kind, int answer)
    {
        if (Latest(kind) is not { } open || open.Entry.Choice == LifeChoice.Answer) return;
        open.Entry.Choice = LifeChoice.Answer;
        open.Entry.Answer = answer;
        if (kind != LifeEntryKind.Trivia) return;
        var trivias = App.GetQuestionData().trivias;
        int index = open.Entry.Index;
        if (index >= 0 && index < trivias.Count) open.Entry.Good = answer == trivias[index].correctAnswerIndex;
    }

    private void Choose(LifeEntryKind kind, LifeChoice choice)
    {
        if (Latest(kind) is { } open) open.Entry.Choice = choice;
    }

    /// <summary>The test's fourth answer: the type it found is its answer, whether or not its full result is watched.</summary>
    private void TestResult()
    {
        if (Latest(LifeEntryKind.PersonalityTest) is not { } open) return;
        open.Entry.Answer = UIController.WinningType(Level.winningProbabilityIndexes);
    }

    private void MiniGameResult()
    {
        if (Latest(LifeEntryKind.MiniGame) is not { } open) return;
        open.Entry.Choice = Level.isMiniGameCorrect ? LifeChoice.Won : LifeChoice.Lost;
    }

    /// <summary>A rewarded video was granted: it is the choice of the entry whose panel offered it.</summary>
    private void Rewarded()
    {
        for (int i = _open.Count - 1; i >= 0; i--)
        {
            var entry = _open[i].Entry;
            switch (entry.Kind)
            {
                case LifeEntryKind.Moral:
                case LifeEntryKind.Trivia:
                case LifeEntryKind.Dedication:
                case LifeEntryKind.HellFall:
                    continue;
                case LifeEntryKind.MiniGame:
                    if (Level.adLevel != ButtonController.SkipMiniGameCode) continue;
                    entry.Choice = LifeChoice.Skipped;
                    return;
                case LifeEntryKind.AgeUpgrade:
                    // The first stage's bonus is given without a video.
                    entry.Choice = entry.Index < 2 ? LifeChoice.Claimed : LifeChoice.Video;
                    return;
                case LifeEntryKind.Warning:
                case LifeEntryKind.GoldenKey:
                    entry.Choice = LifeChoice.Video;
                    _open[i].Closed = true;
                    return;
                default:
                    entry.Choice = LifeChoice.Video;
                    return;
            }
        }
    }

    /// <summary>Play resumes: every entry of a panel that hands the climb back this way closes.</summary>
    private void CloseOnPlay()
    {
        for (int i = 0; i < _open.Count; i++)
            if (_open[i].Entry.Kind is not (LifeEntryKind.AgeUpgrade or LifeEntryKind.Warning)) _open[i].Closed = true;
    }

    private void Close(LifeEntryKind kind)
    {
        if (Latest(kind) is { } open) open.Closed = true;
    }

    /// <summary>The entry of that kind opened last and not closed yet.</summary>
    private OpenEntry? Latest(LifeEntryKind kind)
    {
        for (int i = _open.Count - 1; i >= 0; i--)
            if (_open[i].Entry.Kind == kind && !_open[i].Closed) return _open[i];
        return null;
    }

    /// <summary>The step each new entry was met on, now that the walk has counted it.</summary>
    private void Settle()
    {
        for (int i = 0; i < _open.Count; i++)
        {
            var open = _open[i];
            if (open.Settled) continue;
            open.Settled = true;
            open.Entry.Step = open.ScoreAtOpen = VariablesManager.CurrentScore;
            // A poll draws its three pairs as it opens; the entry names the first.
            if (open.Entry.Kind == LifeEntryKind.WouldYouRather && App.GetController(ControllerType.UiController) is UIController
                { uniqueNumbers.Count: > 0 } ui)
                open.Entry.Index = ui.uniqueNumbers[0];
        }
    }

    /// <summary>Writes down the entries that have closed, in the order they opened.</summary>
    private void CommitClosed()
    {
        Settle();
        for (int i = 0; i < _open.Count; i++)
        {
            if (!_open[i].Closed) continue;
            Commit(_open[i]);
            _open.RemoveAt(i--);
        }
    }

    /// <summary>Writes down every entry, closed or not (the life ends).</summary>
    private void CommitAll()
    {
        Settle();
        for (int i = 0; i < _open.Count; i++) Commit(_open[i]);
        _open.Clear();
    }

    private void Commit(OpenEntry open)
    {
        var entry = open.Entry;
        if (entry.Kind == LifeEntryKind.Moral && entry.Choice == LifeChoice.Answer) entry.Good = Level.isGoodChoice;
        entry.Steps = VariablesManager.CurrentScore - open.ScoreAtOpen;
        // A win's coins are paid one by one; the ones still owed count too.
        entry.Coins = VariablesManager.Coins - open.CoinsAtOpen + UnpaidCoins(entry.Kind);
        entry.Keys = VariablesManager.Keys - open.KeysAtOpen;
        Stamp(entry);
        open.Life.Entries.Add(entry);
        Book.Changed();
    }

    private int UnpaidCoins(LifeEntryKind kind)
    {
        if (kind is not (LifeEntryKind.MiniGame or LifeEntryKind.PersonalityTest)) return 0;
        var controllers = App.controllers;
        for (int i = 0; i < controllers.Count; i++)
            if (controllers[i] is MinigameController host) return host.UnpaidCoins;
        return 0;
    }

    private static void Stamp(LifeEntry entry)
    {
        entry.Honesty = Virtues.Get(Virtue.Honesty);
        entry.Kindness = Virtues.Get(Virtue.Kindness);
        entry.Wisdom = Virtues.Get(Virtue.Wisdom);
    }
}
