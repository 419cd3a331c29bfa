using Skyrung.Platform;
using Skyrung.Platform.Audio;
using Skyrung.Platform.Cameras;
using Skyrung.Tests.Services;

namespace Skyrung.Tests.Islands;

/// <summary>
/// The heaven scene as the game builds it, opened after the stored state a test sets, with a rewarded-video service
/// the test drives by hand. Three openings: after a completed life (<see cref="AfterLife"/>), from the climb's heaven
/// button (<see cref="FromButton"/>) and a first visit (<see cref="FirstVisit"/>). Nothing has started until the
/// first step.
/// </summary>
internal class HeavenRig
{
    public HeavenRig(Action? storedState = null, HeadlessEngine? game = null)
    {
        Game = game ?? new HeadlessEngine();
        storedState?.Invoke();
        Game.Load(SceneNames.Heaven);
        Game.Scene!.Create("Ads").AddComponent(new AdPlacementController { mediation = Ads });
    }

    /// <summary>A heaven the game has opened already (through the climb).</summary>
    protected HeavenRig(HeadlessEngine game) => Game = game;

    /// <summary>Opened at the end of a life: the overview with the rebirth button, then the islands.</summary>
    public static HeavenRig AfterLife(int items = 0, int coins = 0, HeadlessEngine? game = null) =>
        new(() => Stored(items, coins, 0, fromLife: true), game);

    /// <summary>Opened from the climb's heaven button: straight into the room last visited.</summary>
    public static HeavenRig FromButton(int items = 0, int room = 0, int coins = 0, Action? alsoStored = null) =>
        new(() =>
        {
            Stored(items, coins, room, fromLife: false);
            alsoStored?.Invoke();
        });

    /// <summary>The first visit ever: the saint's welcome.</summary>
    public static HeavenRig FirstVisit(int coins = 0) => new(() => VariablesManager.Coins = coins);

    private static void Stored(int items, int coins, int room, bool fromLife)
    {
        VariablesManager.IsGoingToHeavenFirstTime = true;
        VariablesManager.hasComeByCompletingLife = fromLife;
        VariablesManager.heavenItemIndex = items;
        VariablesManager.heavenIslandIndex = room;
        VariablesManager.Coins = coins;
    }

    public HeadlessEngine Game { get; }
    public FakeAdMediation Ads { get; } = new() { Ready = true };
    public HeavenRoomData Data => HeavenRoomData.Instance!;
    public HeavenButtonController Buttons => HeavenButtonController.Instance!;
    public NullAudioBackend Sounds => (NullAudioBackend)Game.Engine.Audio.Backend;

    public bool Shown(string name) => Game.Find(name).ActiveInHierarchy;

    /// <summary>Shown at full size and taking presses: a button the heaven has scaled in, in a pop-up that has come.</summary>
    public bool Ready(string name)
    {
        var obj = Game.Find(name);
        if (!obj.ActiveInHierarchy) return false;
        float scale = 1f;
        for (var o = obj; o != null; o = o.Parent)
        {
            if (o.GetComponent<Panel>() is { IsShown: false }) return false;
            scale *= o.Transform.LocalScale.X;
        }
        return scale >= 0.999f;
    }

    /// <summary>Steps until the object is ready, then taps it as a player would.</summary>
    public void Tap(string name, int maxFrames = 60 * 12)
    {
        Game.RunUntil(() => Ready(name), maxFrames);
        Game.Tap(name);
    }

    public void RunUntilReady(string name, int maxFrames = 60 * 12) => Game.RunUntil(() => Ready(name), maxFrames);

    /// <summary>The camera view the rig films now (or blends to).</summary>
    public string? View => Game.Engine.Cameras.ActiveCamera?.Name;

    public string Text(string name) => Game.Get<Skyrung.Platform.UI.UiText>(name).Text;

    /// <summary>The decorations shown, by index.</summary>
    public IEnumerable<int> Placed() =>
        Enumerable.Range(0, Data.heavenElements.Count).Where(i => Data.heavenElements[i].ActiveSelf);

    /// <summary>The video asked for plays to the end and grants its reward.</summary>
    public void WatchVideo()
    {
        Ads.Rewarded();
        Ads.Hidden();
        Game.Step();
    }
}

/// <summary>The heaven scene the game opened by itself, looked at with the rig's helpers.</summary>
internal sealed class OpenedHeaven : HeavenRig
{
    public OpenedHeaven(HeadlessEngine game) : base(game) { }
}
