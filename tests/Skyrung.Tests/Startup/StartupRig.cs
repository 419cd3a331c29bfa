using Skyrung.Platform;
using Skyrung.Tests.Platform.Storage;
using Skyrung.Tests.Services;

namespace Skyrung.Tests.Startup;

/// <summary>
/// The game from its first scene, as the host starts it: the loading scene with the local services writing to a
/// temporary data folder, on a device of the region given.
/// </summary>
internal sealed class StartupRig : IDisposable
{
    /// <param name="before">The stored state of earlier runs, set before the first scene starts.</param>
    public StartupRig(string region = TestDevice.DefaultRegion, Func<ServicesOptions, ServicesOptions>? adjust = null,
        string? target = null, string systemLanguage = TestDevice.DefaultLanguage, Action? before = null)
    {
        Folder = new TempDirectory();
        var options = new ServicesOptions(Folder.Path);
        Game = new HeadlessEngine(services: adjust == null ? options : adjust(options), regionCode: region,
            systemLanguage: systemLanguage);
        if (target != null) SkyrungGame.StartIn(Game.Engine, target);
        before?.Invoke();
        Game.Load(SkyrungGame.FirstScene);
        Runtime = ServicesSetup.RuntimeOf(Game.Engine)!;
    }

    public HeadlessEngine Game { get; }
    public TempDirectory Folder { get; }
    public ServicesRuntime Runtime { get; }

    public string? SceneName => Game.Scene?.Name;

    public GDPR_Manager Dialog => GDPR_Manager.Instance!;

    /// <summary>Steps until the scene of that name is open and the fade over it no longer takes presses.</summary>
    public void RunUntilOpen(string scene, int maxFrames = 120) =>
        Game.RunUntil(() => SceneName == scene && !CoverTakesPresses, maxFrames);

    /// <summary>The scene fade covers the screen and swallows presses.</summary>
    public bool CoverTakesPresses =>
        Game.Engine.Scenes.Persistent.FindComponent<SceneFade>() is { IsTakingPresses: true };

    /// <summary>Steps until the object of that name can be tapped (its screen has come), then taps it.</summary>
    public void Tap(string name, int maxFrames = 120)
    {
        Game.RunUntil(() => Skyrung.Platform.UI.UiRaycaster.FindTopmostVisibleInteractable(Game.Engine, name) != null, maxFrames);
        Game.Tap(name);
    }

    /// <summary>The consent dialog's screen (1 to 5) or tint is up.</summary>
    public bool Up(string name) =>
        Game.Find(name) is { ActiveInHierarchy: true } obj && obj.GetComponent<Panel>() is not { State: PanelState.Hiding };

    public async Task<List<string>> NamesAsync(string service)
    {
        await Runtime.FlushAsync();
        string path = Runtime.FileOf(service)!;
        if (!File.Exists(path)) return new List<string>();
        return (await File.ReadAllLinesAsync(path)).Select(l => LoggedEvent.Parse(l).Name).ToList();
    }

    public void Dispose()
    {
        ServicesRig.EndBackgroundWork(Game.Engine);
        Folder.Dispose();
    }
}
