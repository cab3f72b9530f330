using System.Runtime.InteropServices;

namespace Frostwhirl.Engine.Storage;

/// <summary>What the system tells of an open file: its kind and the file system it is on. Not for Windows.</summary>
internal static class FileStatus
{
    public const int RegularKind = 0x8000;

    private const int KindMask = 0xF000;
    private const int StatusBytes = 512;

    // Linux's statx lays its answer out alike on every processor. macOS's fstat puts the device first, then the mode;
    // on Intel only the call of the longer name gives that layout, the plain one being an older struct.
    private static readonly StatxFunction? Statx = OperatingSystem.IsLinux()
        ? SystemLibrary.Export<StatxFunction>("statx")
        : null;
    private static readonly FstatFunction? Fstat = OperatingSystem.IsMacOS()
        ? SystemLibrary.Export<FstatFunction>("fstat$INODE64") ?? SystemLibrary.Export<FstatFunction>("fstat")
        : null;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl, SetLastError = true)]
    private delegate int StatxFunction(
        int directory,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string path,
        int flags,
        uint mask,
        byte[] status
    );

    [UnmanagedFunctionPointer(CallingConvention.Cdecl, SetLastError = true)]
    private delegate int FstatFunction(int descriptor, byte[] status);

    public static bool IsKnown => Statx is not null || Fstat is not null;

    /// <summary>The kind of file, as the top bits of its mode: <see cref="RegularKind"/> for a regular file.</summary>
    /// <exception cref="IOException">The system cannot tell.</exception>
    public static int KindOf(int descriptor)
    {
        var status = Of(descriptor);
        return BitConverter.ToUInt16(status, Statx is not null ? 28 : 4) & KindMask;
    }

    /// <summary>A number for the file system that the file is on, the same for every file on it.</summary>
    /// <exception cref="IOException">The system cannot tell.</exception>
    public static long DeviceOf(int descriptor)
    {
        var status = Of(descriptor);
        return Statx is not null
            ? ((long)BitConverter.ToUInt32(status, 136) << 32) | BitConverter.ToUInt32(status, 140)
            : BitConverter.ToInt32(status, 0);
    }

    public static string Name(int kind) =>
        kind switch
        {
            0x1000 => "a FIFO",
            0x2000 or 0x6000 => "a device",
            0x4000 => "a folder",
            0xA000 => "a link",
            0xC000 => "a socket",
            _ => $"of kind {kind:x}",
        };

    private static byte[] Of(int descriptor)
    {
        var status = new byte[StatusBytes];
        // For statx: the descriptor itself (an empty path), asking for its type and mode.
        var failed =
            Statx is { } statx ? statx(descriptor, "", 0x1000, 0x1, status) != 0
            : Fstat is { } fstat ? fstat(descriptor, status) != 0
            : throw new IOException("This system cannot tell what kind of file it is.");
        if (failed)
            throw new IOException($"Cannot tell what kind of file it is: error {Marshal.GetLastPInvokeError()}.");
        return status;
    }
}
