using System.Text;

namespace Frostwhirl.Engine.Storage;

/// <summary>
/// Appends lines to a file of bounded size: a full file becomes "name.old.ext", replacing the one before. Trouble
/// with the disk loses lines and never throws.
/// </summary>
public sealed class BoundedFile(string path, long maxBytes) : IDisposable
{
    private FileStream? _stream;

    /// <summary>Why the file was given up for this run, or null while it can be written.</summary>
    public Exception? Failure { get; private set; }

    public string OldPath => Path.ChangeExtension(path, ".old" + Path.GetExtension(path));

    /// <summary>Each line goes straight to the system, so a crash loses none.</summary>
    /// <returns>Whether the line was written.</returns>
    public bool AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        if (Failure is not null || bytes.Length > maxBytes)
            return false;

        try
        {
            _stream ??= Open();
            if (_stream.Position + bytes.Length > maxBytes)
            {
                Dispose();
                File.Move(path, OldPath, overwrite: true);
                _stream = Open();
            }
            _stream.Write(bytes);
            return true;
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            Failure = exception;
            Dispose();
            return false;
        }
    }

    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
    }

    private FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return RegularFile.OpenToAppend(path);
    }
}
