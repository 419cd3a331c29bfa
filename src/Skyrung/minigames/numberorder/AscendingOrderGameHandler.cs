using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Number order (kind 0): a grid shows numbers in some of its cells and the player taps them in the order the
/// question asks. The first wrong tap loses, the last right one wins; either way the panel scales away and the
/// host hears the result. The rules are <see cref="NumberOrderPlay"/>.
/// </summary>
public sealed class AscendingOrderGameHandler : MiniGameHandler
{
    public const float ScaleSeconds = 0.5f;
    public const float ScaleInDelay = 0.2f;

    public List<AscendingOrderDetails> ascendingOrderDetailses = new();
    public UiText? question;
    public NumberGridView? grid3x3;
    public NumberGridView? grid6x4;
    /// <summary>The level to play; set by the host.</summary>
    public int miniGameQuestionIndex;
    public AscendingOrderDetails? curAscendingGame;
    public readonly NumberOrderPlay play = new();

    public override MiniGameKind Kind => MiniGameKind.NumberOrder;
    public override int LevelCount => ascendingOrderDetailses.Count;

    /// <summary>The minigame's root.</summary>
    public SceneObject? originalObj => RootObject;
    /// <summary>The panel that scales in and out.</summary>
    public SceneObject? gamePlayObj => screen?.content;

    /// <summary>The grid of the level in play.</summary>
    public NumberGridView? Grid => NumberOrderPlay.GridCells(miniGameQuestionIndex) == NumberOrderPlay.SmallGridCells ? grid3x3 : grid6x4;

    protected override void Awake()
    {
        if (ascendingOrderDetailses.Count == 0) ascendingOrderDetailses = NumberOrderContent.Load(Engine.ContentRoot, Engine.Log);
    }

    protected override void Begin(int level)
    {
        miniGameQuestionIndex = level;
        StartAscendingGame();
    }

    public void StartAscendingGame()
    {
        var level = ascendingOrderDetailses[miniGameQuestionIndex];
        curAscendingGame = level;
        if (question != null) question.Text = UiTexts.Get(level.question);
        play.Load(level, miniGameQuestionIndex);
        bool small = Grid == grid3x3;
        Show(grid3x3?.root, small);
        Show(grid6x4?.root, !small);
        ShowCells(level);
        Appear();
    }

    /// <summary>The press of cell <paramref name="cell"/> of the grid in play.</summary>
    public void TapItem(int cell)
    {
        Post(Notification.Selection);
        if (!IsPlaying) return;
        var result = play.TapCell(cell);
        if (result == NumberOrderPlay.Tap.Ignored) return;
        EmptyCell(cell);
        if (result is NumberOrderPlay.Tap.Right || !Decide()) return;
        Leave(ScaleSeconds, 0f, Ease.OutBack);
        Report(won: result == NumberOrderPlay.Tap.Won);
    }

    protected override void SetControlsLive(bool live)
    {
        if (Grid is not { } grid) return;
        for (int i = 0; i < grid.buttons.Count; i++)
            grid.buttons[i].Interactable = live && i < play.live.Count && play.live[i];
    }

    // Every cell is blank and still unless it is in play: the numbers of the last level do not stay behind.
    private void ShowCells(AscendingOrderDetails level)
    {
        if (Grid is not { } grid) return;
        for (int i = 0; i < grid.buttons.Count; i++)
        {
            bool inPlay = i < play.live.Count && play.live[i];
            grid.texts[i].Text = inPlay ? play.cellValue[i].ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
            grid.backgrounds[i].Color = inPlay ? level.levelColor : level.normalColor;
            grid.buttons[i].Interactable = inPlay;
            grid.buttons[i].SceneObject.Name = inPlay ? CellName(play, i) : MiniGameNames.Cell(i);
        }
    }

    private void EmptyCell(int cell)
    {
        if (Grid is not { } grid || cell >= grid.buttons.Count) return;
        grid.texts[cell].Text = "";
        grid.buttons[cell].Interactable = false;
        if (curAscendingGame != null) grid.backgrounds[cell].Color = curAscendingGame.normalColor;
    }

    /// <summary>"Number_7" for the first cell in play with a 7, "Number_7_2" for the second.</summary>
    public static string CellName(NumberOrderPlay play, int cell)
    {
        int value = play.cellValue[cell], repeat = 1;
        for (int i = 0; i < cell; i++) if (play.inPlay[i] && play.cellValue[i] == value) repeat++;
        string number = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return repeat == 1 ? "Number_" + number : $"Number_{number}_{repeat}";
    }
}
