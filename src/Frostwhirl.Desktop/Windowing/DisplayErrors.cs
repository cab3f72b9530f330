using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Frostwhirl.Desktop;

/// <summary>
/// Xlib answers a failed request, such as one on a window that another client destroyed (as xkill or a desktop that
/// goes away does), and a lost connection to the display by printing a line and ending the process, with nothing saved.
/// These handlers end the game as SIGTERM does instead. They are the process's own, so they hold until it ends.
/// </summary>
public static unsafe class DisplayErrors
{
    private static World? _world;
    private static StopSignals? _stop;
    private static Action? _shutDown;
    private static bool _isReported;

    /// <param name="stop">Asked to stop on a failed request, so that the loop ends and the game shuts down as usual.</param>
    /// <param name="shutDown">
    /// Run inside the handler of a lost connection, which must not return, since Xlib ends the process after it. The
    /// process then exits at once.
    /// </param>
    public static void EndTheGame(World world, StopSignals stop, Action shutDown)
    {
        if (
            !OperatingSystem.IsLinux()
            || SDL_GetCurrentVideoDriver() != "x11"
            || !NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out var setErrorHandler)
            || !NativeLibrary.TryGetExport(x11, "XSetIOErrorHandler", out var setLostHandler)
        )
            return;

        (_world, _stop, _shutDown) = (world, stop, shutDown);
        ((delegate* unmanaged<delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int>, nint>)setErrorHandler)(&OnError);
        ((delegate* unmanaged<delegate* unmanaged[Cdecl]<nint, int>, nint>)setLostHandler)(&OnLost);
    }

    // Every request after the first failure is likely to fail too, so only the first is told.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, ErrorEvent* error)
    {
        if (!_isReported)
            Report($"The display refused request {error->RequestCode}.{error->MinorCode} with error {error->Code}.");
        _isReported = true;
        _stop?.Request();
        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnLost(nint display)
    {
        Report("The connection to the display was lost.");
        try
        {
            _shutDown?.Invoke();
        }
        // Nothing may leave a handler that native code called, and the process ends either way.
        catch (Exception failure)
        {
            _world?.Write(LogEntry.Of(failure));
        }
        Environment.Exit(0);
        return 0;
    }

    private static void Report(string message) => _world?.Write(new(LogLevel.Warning, message));

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct ErrorEvent
    {
        public readonly int Type;
        public readonly nint Display;
        public readonly nuint ResourceId;
        public readonly nuint Serial;
        public readonly byte Code;
        public readonly byte RequestCode;
        public readonly byte MinorCode;
    }
}
