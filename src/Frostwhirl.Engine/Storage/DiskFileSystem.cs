/*
 * Carries out the file operations of saving on the real disk, keeping no state between calls.
 * Files are opened and made through RegularFile, and written bytes are flushed through DiskFlush
 * before a call returns. Write, Link, Move and Delete leave the folder's entries unflushed, so
 * SyncFolder must follow for a new name, rename or removal to outlast a power cut.
 */
namespace Frostwhirl.Engine.Storage;

public sealed class DiskFileSystem : IFileSystem
{
    public static DiskFileSystem Instance { get; } = new();

    public bool Exists(string path) => File.Exists(path);

    public bool IsFolder(string path) => Directory.Exists(path);

    public byte[]? Read(string path, int maxBytes)
    {
        try
        {
            using var stream = RegularFile.OpenToRead(path);
            return ReadAtMost(stream, maxBytes);
        }
        catch (IOException exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (NotRegularFileException exception)
        {
            // InvalidDataException is not an IOException, so a FIFO in the file's place fails as
            // an oversized file does, not as a disk failure.
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    // A folder made on a first run would be lost with all that is saved in it, unless the one it is in is flushed.
    public void CreateFolder(string path)
    {
        if (Directory.Exists(path))
            return;
        var parent = Path.GetDirectoryName(Path.GetFullPath(path));
        // Outermost first: for /a/b/c where only /a exists, b is made and /a flushed, then c is
        // made and b flushed.
        if (parent is not null)
            CreateFolder(parent);
        Directory.CreateDirectory(path);
        if (parent is not null)
            SyncFolder(parent);
    }

    public void Write(string path, byte[] bytes)
    {
        using var stream = MakeAnew(path);
        stream.Write(bytes);
        DiskFlush.OfThisSystem.File(stream);
    }

    public void Link(string from, string to)
    {
        // A hard link cannot be made over a name that is taken.
        File.Delete(to);
        if (!HardLink.TryMake(from, to))
            Copy(from, to);
    }

    public void Move(string from, string to)
    {
        // Directory.Move throws when the target exists; only a file replaces one.
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
    }

    public void Delete(string path)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        else
            File.Delete(path);
    }

    public void SyncFolder(string path) => DiskFlush.OfThisSystem.Folder(path);

    private static void Copy(string from, string to)
    {
        using var source = RegularFile.OpenToRead(from);
        using var copy = MakeAnew(to);
        source.CopyTo(copy);
        DiskFlush.OfThisSystem.File(copy);
    }

    private static FileStream MakeAnew(string path) => RegularFile.Create(path);

    // The length that the system reports may be wrong, or grow while it is read.
    private static byte[] ReadAtMost(Stream stream, int maxBytes)
    {
        var bytes = new MemoryStream();
        var buffer = new byte[81920];
        for (int count; (count = stream.Read(buffer)) > 0; )
        {
            // Checked before the bytes are kept: with a limit of 100000, reads of 81920 and 18080
            // pass, and one byte more throws.
            if (bytes.Length + count > maxBytes)
                throw new InvalidDataException($"It holds over {maxBytes} bytes.");
            bytes.Write(buffer, 0, count);
        }
        return bytes.ToArray();
    }
}
