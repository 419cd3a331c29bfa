using System.Collections;
using System.Globalization;
using Skyrung.Platform;

namespace Skyrung;

// The result panel, the payment and the hand-back to the climb.
public sealed partial class MinigameController
{
    public const int WinCoins = 50;
    /// <summary>What the personality test's result pays.</summary>
    public const int TestCoins = 200;
    /// <summary>Game seconds per coin of a payment; the first coin comes at once.</summary>
    public const float CoinSeconds = 0.03f;
    /// <summary>Game seconds from the panel's appearance to the climb's return.</summary>
    public const float CloseSeconds = 1.5f;

    private static readonly WaitInstruction CloseWait = Wait.Seconds(CloseSeconds);

    /// <summary>The coin burst shown while coins are paid (the climb's "CoinBurst").</summary>
    public SceneObject? fewObj;
    /// <summary>The coin icon of the result panel.</summary>
    public SceneObject? coinObject;
    /// <summary>The coins of the payment started last.</summary>
    public int coinsToBeAdded;

    private readonly List<RoutineHandle> _payments = new();
    private bool _panelShown;
    private int _unpaid;

    /// <summary>True from a result until the panel closes.</summary>
    public bool IsResultShown => _panelShown;

    /// <summary>Coins of running payments not added yet.</summary>
    public int UnpaidCoins => _unpaid;

    private void ShowResult()
    {
        var level = Level;
        if (_panelShown)
        {
            Engine.Log.Info($"a second minigame result ({(level.isMiniGameCorrect ? "won" : "lost")}) while the result panel shows; ignored");
            return;
        }
        _panelShown = true;
        var ui = Ui;
        if (ui.MiniGameResultPanel is { } panel) panel.Show();
        else Show(ui.miniGameClosePanel, true);
        bool won = level.isMiniGameCorrect;
        Show(ui.rightObj, won);
        Show(ui.wrongObj, !won);
        Show(coinObject, won);
        if (ui.miniGameResultText is { } caption) caption.Text = UiTexts.Get(won ? TextKeys.Minigames.T1 : TextKeys.Minigames.T2);
        if (won)
        {
            Post(Notification.CorrectTriviaSoundPlay);
            StartPayment(level);
        }
        else Post(Notification.WrongTriviaSoundPlay);
        StartRoutine(Closing());
    }

    private void StartPayment(LevelCommonData level)
    {
        coinsToBeAdded = level.isNotMiniGame ? TestCoins : WinCoins;
        level.isNotMiniGame = false;
        if (Ui.miniGameCoinText is { } text)
            text.Text = UiTexts.Get(TextKeys.Minigames.T7, coinsToBeAdded.ToString(CultureInfo.InvariantCulture));
        Show(fewObj, true);
        _unpaid += coinsToBeAdded;
        _payments.RemoveAll(static h => !h.IsRunning);
        _payments.Add(StartRoutine(Pay(coinsToBeAdded)));
    }

    // One coin at once, then one per 0.03 s of game time, counted from the start so that a slow frame pays the
    // coins it owes at once: 50 coins are paid by 1.5 s at any frame rate.
    private IEnumerator Pay(int total)
    {
        double start = Engine.Time.Time;
        int paid = 0;
        while (true)
        {
            int due = Math.Min(total, 1 + (int)Math.Floor((Engine.Time.Time - start) / CoinSeconds + 1e-6));
            if (due > paid)
            {
                AddCoins(due - paid);
                paid = due;
            }
            if (paid >= total) yield break;
            yield return null;
        }
    }

    private void AddCoins(int coins)
    {
        _unpaid -= coins;
        VariablesManager.Coins += coins;
        if (Ui.currentCoinText is { } counter) counter.Text = CounterText.Format(VariablesManager.Coins);
    }

    private IEnumerator Closing()
    {
        yield return CloseWait;
        Post(Notification.MiniGameEnd);
        Post(Notification.ResetGamePlay);
        Show(fewObj, false);
    }

    private void ClosePanel()
    {
        Level.isMiniGameCorrect = false;
        _panelShown = false;
        // Gone at once; the card is back at nothing for the next result.
        if (Ui.MiniGameResultPanel is { } panel) panel.HideNow();
        else Show(Ui.miniGameClosePanel, false);
    }

    /// <summary>
    /// Adds at once every coin a running payment still owes and stops it: when the host goes away (a scene change,
    /// the game quitting) no coin of a win is lost.
    /// </summary>
    public void SettlePayments()
    {
        for (int i = 0; i < _payments.Count; i++) _payments[i].Stop();
        _payments.Clear();
        if (_unpaid <= 0) return;
        int owed = _unpaid;
        _unpaid = 0;
        VariablesManager.Coins += owed;
        Engine.Log.Info($"the host closed during a payment: the {owed} coins still owed are added at once");
    }

    protected override void OnDestroy() => SettlePayments();
}
