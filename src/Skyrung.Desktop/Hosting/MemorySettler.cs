using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using Skyrung.Platform;

namespace Skyrung.Desktop.Hosting;

/// <summary>
/// Gives memory back between scenes and once a scene has settled in. Building a scene, and the work beside it (fonts,
/// pictures, sounds made on workers), leaves garbage and freed native blocks behind; a game that then allocates
/// nothing from frame to frame never collects it, and the next scene's build would be stacked on top of it. When a
/// scene has been taken down, before the next is built, and again <see cref="SettleFrames"/> frames after a scene is
/// loaded, while its opening is still held, one full compacting collection hands the free managed heap back, and on
/// Linux the C library is asked to return the free memory of its heaps. One log line each says what it took.
/// </summary>
internal sealed class MemorySettler
{
    /// <summary>About a second after the load: the climb holds the walk for longer than that.</summary>
    public const int SettleFrames = 60;

    private readonly ILog _log;
    private int _countdown = -1;
    private string _scene = "";

    public MemorySettler(Engine engine)
    {
        _log = engine.Log;
        engine.Scenes.SceneLoaded += scene =>
        {
            _countdown = SettleFrames;
            _scene = scene.Name;
        };
        engine.Scenes.SceneUnloaded += scene => Settle($"after leaving {scene.Name}");
    }

    /// <summary>Call at the end of every frame.</summary>
    public void EndFrame()
    {
        if (_countdown < 0 || --_countdown > 0) return;
        _countdown = -1;
        Settle($"after loading {_scene}");
    }

    private void Settle(string when)
    {
        var watch = Stopwatch.StartNew();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        bool trimmed = TrimNativeHeaps();
        var info = GC.GetGCMemoryInfo();
        _log.Info($"memory: settled {when} in {watch.Elapsed.TotalMilliseconds:0} ms: managed heap " +
                  $"{info.HeapSizeBytes / 1048576.0:0.0} MB, {info.TotalCommittedBytes / 1048576.0:0.0} MB committed" +
                  (trimmed ? ", free native memory returned" : ""));
    }

    private static bool TrimNativeHeaps()
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            malloc_trim(0);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false; // not the GNU C library
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int malloc_trim(nuint pad);
}
