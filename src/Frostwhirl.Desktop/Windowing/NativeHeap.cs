using System.Runtime.InteropServices;

namespace Frostwhirl.Desktop;

/// <summary>Software OpenGL frees and retakes large blocks every frame, and glibc would hand each back to the kernel.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int MapThreshold = -3;
    private const int Mebibyte = 1 << 20;

    public static unsafe void KeepFreedMemory()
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
    }
}
