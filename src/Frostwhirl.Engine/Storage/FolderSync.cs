using System.Runtime.InteropServices;

namespace Frostwhirl.Engine.Storage;

/// <summary>
/// Flushes a folder's entries to the disk, which .NET offers no call for, through the C library's own calls. Where they
/// cannot be found, as on Windows, which keeps no folder in its cache to be flushed like this, nothing is done.
/// </summary>
internal static class FolderSync
{
    private static readonly nint Library = LoadLibrary();
    private static readonly OpenFunction? Open = Export<OpenFunction>("open");
    private static readonly DescriptorFunction? Sync = Export<DescriptorFunction>("fsync");
    private static readonly DescriptorFunction? Close = Export<DescriptorFunction>("close");

    [UnmanagedFunctionPointer(CallingConvention.Cdecl, SetLastError = true)]
    private delegate int OpenFunction([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl, SetLastError = true)]
    private delegate int DescriptorFunction(int descriptor);

    /// <exception cref="IOException">The system could not flush it.</exception>
    public static void Flush(string folder)
    {
        if (Open is null || Sync is null || Close is null)
            return;

        const int readOnly = 0;
        var descriptor = Open(folder, readOnly);
        if (descriptor < 0)
            throw new IOException($"Cannot open {folder} to flush it: error {Marshal.GetLastPInvokeError()}.");
        var flushed = Sync(descriptor) == 0;
        var error = Marshal.GetLastPInvokeError();
        Close(descriptor);
        if (!flushed)
            throw new IOException($"Cannot flush {folder}: error {error}.");
    }

    private static nint LoadLibrary()
    {
        if (OperatingSystem.IsWindows())
            return 0;
        return NativeLibrary.TryLoad(OperatingSystem.IsLinux() ? "libc.so.6" : "libc", out var library) ? library : 0;
    }

    private static T? Export<T>(string name)
        where T : Delegate =>
        Library != 0 && NativeLibrary.TryGetExport(Library, name, out var function)
            ? Marshal.GetDelegateForFunctionPointer<T>(function)
            : null;
}
