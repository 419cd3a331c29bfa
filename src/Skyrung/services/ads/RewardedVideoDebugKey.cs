using Skyrung.Platform;

namespace Skyrung;

/// <summary>The developer key of the climb: F8 opens a rewarded video for the test placement.</summary>
public sealed class RewardedVideoDebugKey : GameElement
{
    public const string Key = "F8";

    private Action? _onReward;

    protected override void Awake() => _onReward = OnReward;

    protected override void Update()
    {
        if (!Engine.Keyboard.WasPressed(Key)) return;
        if (AdPlacementController.Instance is { } ads) ads.ShowReward(_onReward!, AdPlacements.TestVideo);
        else Engine.Log.Warn("no rewarded video service in this run");
    }

    private void OnReward() => Engine.Log.Info("test video rewarded");
}
