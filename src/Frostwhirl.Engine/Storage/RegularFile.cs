using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Frostwhirl.Engine.Storage;

/// <summary>It is there, but a FIFO, a device or anything else that is not a regular file.</summary>
public sealed class NotRegularFileException(string message) : IOException(message);

/// <summary>
/// Opens files that something outside the game may have put in its place. A FIFO would block the open until its other
/// end came, and a device would never end, so a file is opened without waiting, its kind is asked of the open handle (a
/// link counts as what it leads to), and only a regular file is kept open. A file that is not there is made anew, which
/// never opens anything that is.
/// </summary>
public static class RegularFile
{
    private const int NoSuchFile = 2;
    private const int NotAFolder = 20;
    private const int NoSuchDevice = 6;
    private const int IsAFolder = 21;
    private const int LockHeld = 11;
    private const int LockHeldOnMacOS = 35;

    // Not handed down to the programs that the game starts, and without waiting; then read only or write only.
    private static readonly int Inherited = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;
    private static readonly int Waitless = OperatingSystem.IsMacOS() ? 0x4 : 0x800;

    private static readonly OpenFunction? OpenCall = SystemLibrary.Export<OpenFunction>("open");
    private static readonly LockFunction? LockCall = SystemLibrary.Export<LockFunction>("flock");

    [UnmanagedFunctionPointer(CallingConvention.Cdecl, SetLastError = true)]
    private delegate int OpenFunction([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl, SetLastError = true)]
    private delegate int LockFunction(int descriptor, int operation);

    /// <summary>The whole file, up to a limit.</summary>
    /// <exception cref="IOException">It cannot be opened, is not a regular file, or holds more than the limit.</exception>
    public static byte[] Read(string path, int maxBytes)
    {
        using var stream = OpenToRead(path);
        var bytes = new byte[Math.Min(maxBytes, stream.Length) + 1];
        var length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (length > maxBytes)
            throw new IOException($"{Path.GetFileName(path)} holds more than {maxBytes} bytes.");
        return bytes[..length];
    }

    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    /// <exception cref="NotRegularFileException">It is not a regular file.</exception>
    /// <exception cref="IOException">It cannot be opened.</exception>
    public static FileStream OpenToRead(string path) =>
        OperatingSystem.IsWindows()
            ? new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0)
            : new FileStream(Open(path, FileAccess.Read), FileAccess.Read, bufferSize: 0);

    /// <summary>
    /// Makes the file anew to write, in place of any file of that name. Truncating one in place would also change any
    /// other name that it has, and would wait on a FIFO.
    /// </summary>
    /// <exception cref="IOException">It cannot be made.</exception>
    public static FileStream Create(string path)
    {
        File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
    }

    /// <summary>Opens the file to write at its end, making it if it is not there.</summary>
    /// <exception cref="NotRegularFileException">It is not a regular file.</exception>
    /// <exception cref="IOException">It cannot be opened or made.</exception>
    public static FileStream OpenToAppend(string path)
    {
        if (OperatingSystem.IsWindows())
            return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        var stream = OpenOrMake(path, FileAccess.Write) ?? MakeAnew(path, FileAccess.Write);
        stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    /// <summary>
    /// Opens the file to read, making it if it is not there, and holds it for this process alone until it is closed.
    /// </summary>
    /// <returns>Null when another process holds it.</returns>
    /// <exception cref="NotRegularFileException">It is not a regular file.</exception>
    /// <exception cref="IOException">It cannot be opened or made.</exception>
    public static FileStream? TryHold(string path)
    {
        if (OperatingSystem.IsWindows())
            return HeldOnWindows(path);
        var stream = OpenOrMake(path, FileAccess.Read);
        if (stream is null)
        {
            MakeAnew(path, FileAccess.Write).Dispose();
            stream = new FileStream(Open(path, FileAccess.Read), FileAccess.Read, bufferSize: 0);
        }
        // Exclusive, and refused at once where another holds it, as .NET itself locks a file shared with no one.
        if (LockCall is null || LockCall((int)stream.SafeFileHandle.DangerousGetHandle(), 2 | 4) == 0)
            return stream;
        var error = Marshal.GetLastPInvokeError();
        stream.Dispose();
        return error is LockHeld or LockHeldOnMacOS
            ? null
            : throw new IOException($"Cannot lock {Path.GetFileName(path)}: error {error}.");
    }

    private static FileStream? HeldOnWindows(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        // A file that another process holds is refused with a bare IOException.
        catch (IOException held) when (held.GetType() == typeof(IOException))
        {
            return null;
        }
    }

    /// <returns>Null when there is no such file.</returns>
    private static FileStream? OpenOrMake(string path, FileAccess access)
    {
        try
        {
            return new FileStream(Open(path, access), access, bufferSize: 0);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    // Made only where nothing is, so it never opens a FIFO that came in between; one that did is refused.
    private static FileStream MakeAnew(string path, FileAccess access)
    {
        try
        {
            return new FileStream(path, FileMode.CreateNew, access, FileShare.ReadWrite, bufferSize: 0);
        }
        catch (IOException made) when (made.GetType() == typeof(IOException) && Path.Exists(path))
        {
            return new FileStream(Open(path, access), access, bufferSize: 0);
        }
    }

    private static SafeFileHandle Open(string path, FileAccess access)
    {
        var name = Path.GetFileName(path);
        if (OpenCall is null || !FileStatus.IsKnown)
            throw new IOException($"Cannot tell what kind of file {name} is on this system.");

        var descriptor = OpenCall(path, (access == FileAccess.Read ? 0 : 1) | Waitless | Inherited);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            throw error switch
            {
                NoSuchFile => new FileNotFoundException($"{name} is not there.", path),
                NotAFolder => new DirectoryNotFoundException($"The folder of {name} is not there."),
                // A FIFO that no one reads, or a device that is absent.
                NoSuchDevice => new NotRegularFileException($"{name} is a FIFO or a device, not a regular file."),
                IsAFolder => new NotRegularFileException($"{name} is a folder, not a regular file."),
                _ => new IOException($"Cannot open {name}: {Marshal.GetPInvokeErrorMessage(error)} (error {error})."),
            };
        }
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            var kind = FileStatus.KindOf(descriptor);
            if (kind != FileStatus.RegularKind)
                throw new NotRegularFileException($"{name} is {FileStatus.Name(kind)}, not a regular file.");
            return handle;
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }
}
