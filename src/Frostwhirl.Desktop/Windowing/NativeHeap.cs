using System.Runtime.InteropServices;

namespace Frostwhirl.Desktop;

/// <summary>
/// Software OpenGL frees and retakes large blocks every frame, and glibc would hand each back to the kernel. What it
/// keeps instead is handed back now and then, all at once.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int MapThreshold = -3;
    private const int ArenaCount = -8;
    private const int Mebibyte = 1 << 20;

    // Each thread that allocates may otherwise get an arena of its own, which keeps what it freed as well.
    private const int Arenas = 2;

    private static delegate* unmanaged<nuint, int> _trim;

    public static void KeepFreedMemory()
    {
        if (
            !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out var at)
        )
            return;

        var setOption = (delegate* unmanaged<int, int, int>)at;
        setOption(TrimThreshold, 256 * Mebibyte);
        setOption(TopPad, 64 * Mebibyte);
        setOption(MapThreshold, 32 * Mebibyte);
        setOption(ArenaCount, Arenas);
        if (NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim))
            _trim = (delegate* unmanaged<nuint, int>)trim;
    }

    /// <summary>Gives the kernel back the free pages of every arena, however they lie among those in use.</summary>
    public static void GiveBackFreed()
    {
        if (_trim is not null)
            _trim(0);
    }
}
