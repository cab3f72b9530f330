using System.Runtime.InteropServices;

namespace Frostwhirl.Engine.Storage;

/// <summary>
/// Flushes a folder's entries to the disk, which .NET offers no call for, through the C library's own calls. Where they
/// cannot be found, as on Windows, which keeps no folder in its cache to be flushed like this, nothing is done. Some
/// network and shared file systems refuse to flush a folder at all; they are taken as systems without the call, said
/// once.
/// </summary>
public sealed class FolderSync
{
    private readonly Func<string, (int Descriptor, int Error)>? _open;
    private readonly Func<int, int>? _sync;
    private readonly Action<int>? _close;
    private int _refused;

    /// <param name="open">Opens a folder to read, giving its descriptor, or -1 and the system's error number.</param>
    /// <param name="sync">Flushes a descriptor, giving 0 or the system's error number.</param>
    public FolderSync(Func<string, (int Descriptor, int Error)>? open, Func<int, int>? sync, Action<int>? close) =>
        (_open, _sync, _close) = (open, sync, close);

    public static FolderSync OfThisSystem { get; } = Native.Calls();

    /// <exception cref="IOException">The system could not flush it.</exception>
    public void Flush(string folder)
    {
        if (_open is null || _sync is null || _close is null || Volatile.Read(ref _refused) != 0)
            return;

        var (descriptor, openError) = _open(folder);
        if (descriptor < 0)
            throw new IOException($"Cannot open {folder} to flush it: error {openError}.");
        var error = _sync(descriptor);
        _close(descriptor);
        if (error == 0)
            return;
        if (!Native.IsUnsupported(error))
            throw new IOException($"Cannot flush {folder}: error {error}.");
        if (Interlocked.Exchange(ref _refused, 1) == 0)
            Log.Warning($"Folders are not flushed: the file system of {folder} does not support it (error {error}).");
    }

    private static class Native
    {
        private static readonly nint Library = LoadLibrary();

        [UnmanagedFunctionPointer(CallingConvention.Cdecl, SetLastError = true)]
        private delegate int OpenFunction([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [UnmanagedFunctionPointer(CallingConvention.Cdecl, SetLastError = true)]
        private delegate int DescriptorFunction(int descriptor);

        // The flags and error numbers differ between systems, and on Linux between processors.
        private static bool IsArm => RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64;

        private static int ReadFolderFlags =>
            OperatingSystem.IsMacOS() ? 0x100000 | 0x1000000
            : OperatingSystem.IsLinux() ? (IsArm ? 0x4000 : 0x10000) | 0x80000
            : 0;

        public static FolderSync Calls()
        {
            var (open, sync, close) = (
                Export<OpenFunction>("open"),
                Export<DescriptorFunction>("fsync"),
                Export<DescriptorFunction>("close")
            );
            if (open is null || sync is null || close is null)
                return new(null, null, null);
            return new(
                folder =>
                {
                    var descriptor = open(folder, ReadFolderFlags);
                    return (descriptor, descriptor < 0 ? Marshal.GetLastPInvokeError() : 0);
                },
                descriptor => sync(descriptor) == 0 ? 0 : Marshal.GetLastPInvokeError(),
                descriptor => close(descriptor)
            );
        }

        /// <summary>EINVAL, ENOTSUP or EOPNOTSUPP: the call is not for this kind of file.</summary>
        public static bool IsUnsupported(int error) =>
            error == 22 || (OperatingSystem.IsMacOS() ? error is 45 or 102 : error == 95);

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
