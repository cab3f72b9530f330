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
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    private static readonly HashSet<nuint> Gone = [];
    private static World? _world;
    private static StopSignals? _stop;
    private static Func<bool>? _shutDown;
    private static delegate* unmanaged<nint, nuint, byte*, int> _getAttributes;
    private static bool _isReported;
    private static volatile bool _isLost;

    /// <param name="stop">Asked to stop on a failed request, so that the loop ends and the game shuts down as usual.</param>
    /// <param name="shutDown">
    /// Run inside the handler of a lost connection, which must not return, since Xlib ends the process after it. The
    /// process then exits at once, with 0 if it says that every save reached the disk, and 1 if not.
    /// </param>
    public static void EndTheGame(World world, StopSignals stop, Func<bool> shutDown)
    {
        if (
            !OperatingSystem.IsLinux()
            || SDL_GetCurrentVideoDriver() != "x11"
            || !NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out var setErrorHandler)
            || !NativeLibrary.TryGetExport(x11, "XSetIOErrorHandler", out var setLostHandler)
            || !NativeLibrary.TryGetExport(x11, "XGetWindowAttributes", out var getAttributes)
        )
            return;

        (_world, _stop, _shutDown) = (world, stop, shutDown);
        _getAttributes = (delegate* unmanaged<nint, nuint, byte*, int>)getAttributes;
        ((delegate* unmanaged<delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int>, nint>)setErrorHandler)(&OnError);
        ((delegate* unmanaged<delegate* unmanaged[Cdecl]<nint, int>, nint>)setLostHandler)(&OnLost);
    }

    /// <summary>
    /// Whether the display has said that the window is gone, or has gone itself, asking it first where that can be
    /// asked. SDL waits for the display to report a window hidden, which one that is gone never is.
    /// </summary>
    /// <param name="display">Xlib's connection, or 0 where the window is not on X.</param>
    internal static bool HasLost(nint display, nuint window)
    {
        if (_isLost)
            return true;
        if (display != 0 && window != 0 && _getAttributes is not null)
        {
            // A failed request reaches the handler before the call returns, which then says so.
            var attributes = stackalloc byte[256];
            if (_getAttributes(display, window, attributes) == 0)
                Lose(window);
        }
        lock (Gone)
            return _isLost || Gone.Contains(window);
    }

    private static void Lose(nuint window)
    {
        lock (Gone)
            Gone.Add(window);
    }

    // Every request after the first failure is likely to fail too, so only the first is told.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, ErrorEvent* error)
    {
        if (error->Code is BadWindow or BadDrawable)
            Lose(error->ResourceId);
        if (!_isReported)
            Report($"The display refused request {error->RequestCode}.{error->MinorCode} with error {error->Code}.");
        _isReported = true;
        _stop?.Request();
        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnLost(nint display)
    {
        _isLost = true;
        Report("The connection to the display was lost.");
        var isKept = false;
        try
        {
            _stop?.Request();
            isKept = _shutDown?.Invoke() ?? true;
        }
        // Nothing may leave a handler that native code called, and the process ends either way.
        catch (Exception failure)
        {
            _world?.Write(LogEntry.Of(failure));
        }
        Environment.Exit(isKept ? 0 : 1);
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
