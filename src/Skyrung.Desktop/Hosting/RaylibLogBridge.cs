using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Skyrung.Platform;
using LogLevel = Skyrung.Platform.LogLevel;

namespace Skyrung.Desktop.Hosting;

/// <summary>
/// Sends the graphics library's warnings and errors to our log instead of stdout. While the window opens it also
/// listens to the library's information lines for the one naming the OpenGL renderer.
/// </summary>
internal static unsafe class RaylibLogBridge
{
    private const string RendererPrefix = "> Renderer:";

    // A native callback carries no state, so what it writes to is kept here.
    private static ILog? _log;
    private static bool _listening;

    /// <summary>The OpenGL renderer of the last window opened while listening; null when it was not seen.</summary>
    public static string? Renderer { get; private set; }

    public static void Install(ILog log)
    {
        _log = log;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    /// <summary>Around opening the window: information lines are read (for the renderer), not logged.</summary>
    public static void ListenForRenderer(bool on)
    {
        if (on) Renderer = null;
        _listening = on;
        Raylib.SetTraceLogLevel(on ? TraceLogLevel.Info : TraceLogLevel.Warning);
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void OnMessage(int level, sbyte* text, sbyte* args)
    {
        try
        {
            string message = Logging.GetLogMessage((IntPtr)text, (IntPtr)args);
            if (level < (int)TraceLogLevel.Warning)
            {
                if (_listening && message.TrimStart().StartsWith(RendererPrefix, StringComparison.Ordinal))
                    Renderer = message.TrimStart()[RendererPrefix.Length..].Trim();
                return;
            }
            // The font loader warns about every glyph taller than its size (accents, brackets): that is no fault.
            if (message.Contains("bigger than expected font size", StringComparison.Ordinal)) return;
            var ours = level >= (int)TraceLogLevel.Error ? LogLevel.Error : LogLevel.Warning;
            _log?.Write(ours, "raylib: " + message);
        }
        catch (Exception)
        {
            // Nothing may escape into native code; a lost library message is not worth a crash.
        }
    }
}
