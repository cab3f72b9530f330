using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Frostwhirl.Desktop;

/// <summary>
/// ALSA's library prints its own errors on the console while SDL looks for a sound device: a dozen lines where there
/// is no sound card. Having none is no error here, as the game then runs silent.
/// </summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            || !NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var at)
        )
            return;

        // The library stays loaded, so that SDL's own loading of it finds the handler in place.
        var setHandler = (delegate* unmanaged<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)at;
        setHandler(&Ignore);
    }

    // The handler is variadic in C; the arguments after the format are simply not read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(byte* file, int line, byte* function, int error, byte* format) { }
}
