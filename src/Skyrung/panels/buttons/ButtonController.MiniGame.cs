using Skyrung.Platform;

namespace Skyrung;

// The minigames' rewarded skip.
public sealed partial class ButtonController
{
    /// <summary>Reward code of a skipped minigame.</summary>
    public const int SkipMiniGameCode = 15;

    private Action? _skipMiniGameCallback;

    /// <summary>The skip on the sort-it screen: a rewarded video that counts the play as won.</summary>
    private void SkipMiniGame()
    {
        Level.adLevel = SkipMiniGameCode;
        _skipMiniGameCallback ??= SkipMiniGameCallback;
        ShowRewardedVideo(_skipMiniGameCallback, AdPlacements.SortItSkip);
    }

    /// <summary>The skip was earned: the sort-it play ends as won (the host pays it), unless it already ended.</summary>
    public void SkipMiniGameCallback()
    {
        if (App.GetMiniGameData().HandlerOf((int)MiniGameKind.SortIt) is { } sortIt) sortIt.SkipWon();
        else Engine.Log.Warn("a minigame skip was granted but no sort-it minigame is in this climb; nothing is paid");
        PostRewardedCall();
    }
}
