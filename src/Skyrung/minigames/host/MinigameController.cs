using System.Collections;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// The minigame host. On a minigame step it looks up the category's scheduled entry and starts that minigame at
/// that level; when the minigame reports, it shows the result panel, pays a win and, 1.5 s later, hands the climb
/// back. A step whose entry cannot be played starts nothing and hands the climb back at once. The payment and the
/// close are in MinigameController.Result.cs.
/// </summary>
public sealed partial class MinigameController : Controller
{
    /// <summary>The kind of the minigame last started.</summary>
    public int miniGameIndex;
    /// <summary>Its level.</summary>
    public int miniGameIndividualIndex;

    /// <summary>
    /// An entry to play once play starts instead of waiting for a minigame step (the author scenes
    /// "minigame:&lt;name&gt;"); played once.
    /// </summary>
    public Vector3Int? playOnStart;

    /// <summary>
    /// Seconds between the start of play and the author scene's minigame: the climb is seen first, and the touch
    /// surface's hold at the start is over, so it cannot free the walk under the minigame.
    /// </summary>
    public const float PlayOnStartDelay = InputScreen.StartBlockSeconds + 0.2f;

    private Vector3Int? _forced;

    public override void OnNotificationReceived(Notification notification, NotificationParam? param)
    {
        switch (notification)
        {
            case Notification.MiniGameStart: StartScheduled(); break;
            case Notification.AppearMiniGameResultPanel: ShowResult(); break;
            case Notification.MiniGameEnd: ClosePanel(); break;
            case Notification.StartGame when playOnStart is { } entry:
                playOnStart = null;
                StartRoutine(PlayAfterStart(entry));
                break;
        }
    }

    private IEnumerator PlayAfterStart(Vector3Int entry)
    {
        yield return Wait.Seconds(PlayOnStartDelay);
        _forced = entry;
        // Through the bus, as a minigame step would: the panel controller stops the walk first.
        Post(Notification.MiniGameStart);
    }

    private void StartScheduled()
    {
        if (_forced is { } forced)
        {
            _forced = null;
            Start(forced, "the author scene");
            return;
        }
        int category = VariablesManager.CurrentPlayerCategoryIndex;
        int index = VariablesManager.CurrentMiniGameIndex;
        string mode = LifeModes.ForCategory(category);
        string where = $"minigame step {index} of {(mode.Length > 0 ? mode : $"category {category}")}";
        var lists = App.GetMiniGameData().miniGameLifeData;
        if (category < 0 || category >= lists.Count)
        {
            NothingToStart(where, "the category has no minigame list");
            return;
        }
        var entries = lists[category].miniGameIndex;
        if (index < 0 || index >= entries.Count)
        {
            NothingToStart(where, $"the list has no entry {index} (entries 0-{entries.Count - 1})");
            return;
        }
        Start(entries[index], where);
    }

    private void Start(Vector3Int entry, string where)
    {
        miniGameIndex = entry.X;
        miniGameIndividualIndex = entry.Y;
        if (entry.X is < 0 or > 9)
        {
            NothingToStart(where, $"kind {entry.X} is not a minigame (0-9)");
            return;
        }
        if (App.GetMiniGameData().HandlerOf(entry.X) is not { } handler)
        {
            NothingToStart(where, $"there is no {(MiniGameKind)entry.X} minigame in this climb");
            return;
        }
        if (entry.Y < 0 || entry.Y >= handler.LevelCount)
        {
            NothingToStart(where, $"{handler.Kind} has no level {entry.Y} (levels 0-{handler.LevelCount - 1})");
            return;
        }
        handler.StartLevel(entry.Y);
    }

    // The step stopped the walk; with nothing to play the climb goes on at once and nothing is paid.
    private void NothingToStart(string where, string why)
    {
        Engine.Log.Error($"{where}: nothing to play, {why}; the climb goes on");
        Post(Notification.MiniGameEnd);
        Post(Notification.ResetGamePlay);
    }
}
