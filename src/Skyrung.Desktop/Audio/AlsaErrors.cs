using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Skyrung.Desktop.Audio;

/// <summary>
/// On a Linux machine without a sound card the ALSA library prints a screenful of configuration errors while the
/// audio device is probed. The one line that matters ("no sound device") is ours; this silences ALSA's own.
/// </summary>
internal static unsafe class AlsaErrors
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux()) return;
        if (!NativeLibrary.TryLoad("libasound.so.2", out var library)) return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)) return;
        var set = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void>, int>)setHandler;
        set(&Ignore);
    }

    // ALSA's handler takes printf-style arguments after the format; ignoring them is safe for the caller.
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void Ignore(sbyte* file, int line, sbyte* function, int error, sbyte* format) { }
}
