using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Frostwhirl.Platform.Device;

/// <summary>
/// Reads a file that something outside the game may have put in its place. A FIFO would block the open until a writer
/// came and a device would never end, so the file is opened without waiting, its kind is asked of the open handle (a
/// link counts as what it leads to), and only a regular file is read, and only up to a limit.
/// </summary>
public static class RegularFile
{
    /// <exception cref="IOException">It cannot be opened, is not a regular file, or holds more than the limit.</exception>
    public static byte[] Read(string path, int maxBytes)
    {
        using var handle = Native.Open(path);
        using var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);
        var bytes = new byte[Math.Min(maxBytes, stream.Length) + 1];
        var length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (length > maxBytes)
            throw new IOException($"{Path.GetFileName(path)} holds more than {maxBytes} bytes.");
        return bytes[..length];
    }

    private static class Native
    {
        private const int FileKindMask = 0xF000;
        private const int RegularKind = 0x8000;
        private const int StatusBytes = 512;

        private static readonly nint Library = LoadLibrary();
        private static readonly OpenFunction? OpenCall = Export<OpenFunction>("open");
        private static readonly StatxFunction? StatxCall = OperatingSystem.IsLinux()
            ? Export<StatxFunction>("statx")
            : null;
        private static readonly FstatFunction? FstatCall = OperatingSystem.IsMacOS()
            ? Export<FstatFunction>("fstat")
            : null;

        [UnmanagedFunctionPointer(CallingConvention.Cdecl, SetLastError = true)]
        private delegate int OpenFunction([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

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

        // Read only, without waiting, and not handed down to the programs that the game starts.
        private static int ReadFlags => OperatingSystem.IsMacOS() ? 0x4 | 0x1000000 : 0x800 | 0x80000;

        public static SafeFileHandle Open(string path)
        {
            // Windows keeps no FIFO or device among a folder's files.
            if (OperatingSystem.IsWindows())
                return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            if (OpenCall is null || (StatxCall is null && FstatCall is null))
                throw new IOException($"Cannot tell what kind of file {Path.GetFileName(path)} is on this system.");

            var descriptor = OpenCall(path, ReadFlags);
            if (descriptor < 0)
                throw new IOException($"Cannot open {Path.GetFileName(path)}: error {Marshal.GetLastPInvokeError()}.");
            var handle = new SafeFileHandle(descriptor, ownsHandle: true);
            if (KindOf(descriptor) is var kind and not RegularKind)
            {
                handle.Dispose();
                throw new IOException($"{Path.GetFileName(path)} is {Name(kind)}, not a regular file.");
            }
            return handle;
        }

        // Linux's statx describes the same on every processor; macOS's fstat keeps the mode after the device.
        private static int KindOf(int descriptor)
        {
            var status = new byte[StatusBytes];
            var (failed, modeAt) = StatxCall is { } statx
                ? (statx(descriptor, "", 0x1000, 0x1, status) != 0, 28)
                : (FstatCall!(descriptor, status) != 0, 4);
            if (failed)
                throw new IOException($"Cannot tell what kind of file it is: error {Marshal.GetLastPInvokeError()}.");
            return BitConverter.ToUInt16(status, modeAt) & FileKindMask;
        }

        private static string Name(int kind) =>
            kind switch
            {
                0x1000 => "a FIFO",
                0x2000 or 0x6000 => "a device",
                0x4000 => "a folder",
                0xC000 => "a socket",
                _ => $"of kind {kind:x}",
            };

        private static nint LoadLibrary()
        {
            if (OperatingSystem.IsWindows())
                return 0;
            return NativeLibrary.TryLoad(OperatingSystem.IsLinux() ? "libc.so.6" : "libc", out var library)
                ? library
                : 0;
        }

        private static T? Export<T>(string name)
            where T : Delegate =>
            Library != 0 && NativeLibrary.TryGetExport(Library, name, out var function)
                ? Marshal.GetDelegateForFunctionPointer<T>(function)
                : null;
    }
}
