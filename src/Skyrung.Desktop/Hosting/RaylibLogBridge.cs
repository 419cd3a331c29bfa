using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Skyrung.Platform;
using LogLevel = Skyrung.Platform.LogLevel;

namespace Skyrung.Desktop.Hosting;

/// <summary>Sends the graphics library's warnings and errors to our log instead of stdout.</summary>
internal static unsafe class RaylibLogBridge
{
    // A native callback carries no state, so the one log it writes to is kept here.
    private static ILog? _log;

    public static void Install(ILog log)
    {
        _log = log;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void OnMessage(int level, sbyte* text, sbyte* args)
    {
        try
        {
            string message = Logging.GetLogMessage((IntPtr)text, (IntPtr)args);
            var ours = level >= (int)TraceLogLevel.Error ? LogLevel.Error
                     : level == (int)TraceLogLevel.Warning ? LogLevel.Warning
                     : LogLevel.Info;
            _log?.Write(ours, "raylib: " + message);
        }
        catch (Exception)
        {
            // Nothing may escape into native code; a lost library message is not worth a crash.
        }
    }
}
