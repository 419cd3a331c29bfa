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
    public StartupRig(string region = TestDevice.DefaultRegion, Func<ServicesOptions, ServicesOptions>? adjust = null,
        string? target = null, string systemLanguage = TestDevice.DefaultLanguage)
    {
        Folder = new TempDirectory();
        var options = new ServicesOptions(Folder.Path);
        Game = new HeadlessEngine(services: adjust == null ? options : adjust(options), regionCode: region,
            systemLanguage: systemLanguage);
        if (target != null) SkyrungGame.StartIn(Game.Engine, target);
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
