using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Frostwhirl.Engine.Storage;

/// <summary>
/// Flushes files and folders to the disk through the system's own calls, whose failures are seen: .NET's own flush of a
/// file returns as if it had succeeded when the disk fails it, and it has no call for a folder at all. Where the calls
/// cannot be found, a file is flushed as .NET does and a folder not at all; Windows keeps no folder in its cache to be
/// flushed like this. Some network and shared file systems refuse to flush a file, or a folder; such a file system is
/// taken as one without that call, said once for it, unless it has flushed before, when the refusal is a failure.
/// </summary>
public sealed class DiskFlush
{
    private readonly Func<nint, int>? _sync;
    private readonly Func<string, (int Descriptor, int Error)>? _openFolder;
    private readonly Action<int>? _close;
    private readonly Func<nint, long> _fileSystemOf;

    // For each file system met, whether it flushes files, and folders: true once it has, false once it refused to.
    private readonly Dictionary<long, bool> _files = [];
    private readonly Dictionary<long, bool> _folders = [];

    /// <param name="sync">Flushes a file's descriptor or handle, giving 0 or the system's error number.</param>
    /// <param name="openFolder">Opens a folder to read, giving its descriptor, or -1 and the system's error number.</param>
    /// <param name="fileSystemOf">
    /// A number for the file system of a descriptor or handle. Where it is not given, all are on one.
    /// </param>
    public DiskFlush(
        Func<nint, int>? sync,
        Func<string, (int Descriptor, int Error)>? openFolder,
        Action<int>? close,
        Func<nint, long>? fileSystemOf = null
    ) => (_sync, _openFolder, _close, _fileSystemOf) = (sync, openFolder, close, fileSystemOf ?? (_ => 0));

    public static DiskFlush OfThisSystem { get; } = Native.Calls();

    /// <summary>Returns once the bytes written to the file are on the disk.</summary>
    /// <exception cref="IOException">The system could not flush it.</exception>
    public void File(FileStream file)
    {
        if (_sync is null)
        {
            file.Flush(flushToDisk: true);
            return;
        }
        var fileSystem = Use(file.SafeFileHandle, _fileSystemOf);
        if (Flushes(_files, fileSystem) == false)
            return;
        file.Flush();
        Check(Use(file.SafeFileHandle, _sync), file.Name, _files, fileSystem, "Files");
    }

    /// <summary>Returns once the files made, renamed and removed in the folder would be found so after a power cut.</summary>
    /// <exception cref="IOException">The system could not flush it.</exception>
    public void Folder(string folder)
    {
        if (_openFolder is null || _sync is null || _close is null)
            return;

        var (descriptor, openError) = _openFolder(folder);
        if (descriptor < 0)
            throw new IOException($"Cannot open {folder} to flush it: error {openError}.");
        try
        {
            var fileSystem = _fileSystemOf(descriptor);
            if (Flushes(_folders, fileSystem) != false)
                Check(_sync(descriptor), folder, _folders, fileSystem, "Folders");
        }
        finally
        {
            _close(descriptor);
        }
    }

    private static T Use<T>(SafeFileHandle handle, Func<nint, T> call)
    {
        var added = false;
        try
        {
            handle.DangerousAddRef(ref added);
            return call(handle.DangerousGetHandle());
        }
        finally
        {
            if (added)
                handle.DangerousRelease();
        }
    }

    private static bool? Flushes(Dictionary<long, bool> known, long fileSystem)
    {
        lock (known)
            return known.TryGetValue(fileSystem, out var flushes) ? flushes : null;
    }

    private static void Check(int error, string path, Dictionary<long, bool> known, long fileSystem, string what)
    {
        lock (known)
        {
            var flushes = known.TryGetValue(fileSystem, out var value) ? value : (bool?)null;
            if (error == 0)
                known[fileSystem] = true;
            else if (flushes == true || !SystemLibrary.IsUnsupported(error))
                throw new IOException($"Cannot flush {path} to the disk: error {error}.");
            else if (flushes is null)
            {
                known[fileSystem] = false;
                Log.Warning(
                    $"{what} are not flushed on the file system of {path}, which does not support it (error {error})."
                );
            }
        }
    }

    private static class Native
    {
        // macOS's fsync leaves the bytes in the drive's own cache; only this asks the drive to write them.
        private const int FullFlush = 51;

        [UnmanagedFunctionPointer(CallingConvention.Cdecl, SetLastError = true)]
        private delegate int OpenFunction([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [UnmanagedFunctionPointer(CallingConvention.Cdecl, SetLastError = true)]
        private delegate int DescriptorFunction(int descriptor);

        // Variadic in C; the command takes no argument, so none is passed.
        [UnmanagedFunctionPointer(CallingConvention.Cdecl, SetLastError = true)]
        private delegate int ControlFunction(int descriptor, int command);

        [UnmanagedFunctionPointer(CallingConvention.Winapi, SetLastError = true)]
        private delegate int HandleFunction(nint handle);

        // The flags and error numbers differ between systems, and on Linux between processors.
        private static bool IsArm => RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64;

        private static int ReadFolderFlags =>
            OperatingSystem.IsMacOS() ? 0x100000 | 0x1000000
            : OperatingSystem.IsLinux() ? (IsArm ? 0x4000 : 0x10000) | 0x80000
            : 0;

        public static DiskFlush Calls()
        {
            if (OperatingSystem.IsWindows())
                return SystemLibrary.Export<HandleFunction>("FlushFileBuffers") is { } flushBuffers
                    ? new(handle => flushBuffers(handle) != 0 ? 0 : Marshal.GetLastPInvokeError(), null, null)
                    : new(null, null, null);

            var (open, fsync, close) = (
                SystemLibrary.Export<OpenFunction>("open"),
                SystemLibrary.Export<DescriptorFunction>("fsync"),
                SystemLibrary.Export<DescriptorFunction>("close")
            );
            if (fsync is null)
                return new(null, null, null);
            var fileSystemOf = FileSystemOf;
            Func<nint, int> sync = descriptor => Error(fsync((int)descriptor));
            if (OperatingSystem.IsMacOS() && SystemLibrary.Export<ControlFunction>("fcntl") is { } control)
                sync = descriptor =>
                    Error(control((int)descriptor, FullFlush)) is var error && SystemLibrary.IsUnsupported(error)
                        ? Error(fsync((int)descriptor))
                        : error;
            if (open is null || close is null)
                return new(sync, null, null, fileSystemOf);
            return new(
                sync,
                folder =>
                {
                    var descriptor = open(folder, ReadFolderFlags);
                    return (descriptor, descriptor < 0 ? Marshal.GetLastPInvokeError() : 0);
                },
                descriptor => close(descriptor),
                fileSystemOf
            );
        }

        private static int Error(int result) => result == 0 ? 0 : Marshal.GetLastPInvokeError();

        // One that cannot be told is taken as a file system of its own.
        private static long FileSystemOf(nint descriptor)
        {
            try
            {
                return FileStatus.IsKnown ? FileStatus.DeviceOf((int)descriptor) : 0;
            }
            catch (IOException)
            {
                return -1;
            }
        }
    }
}
