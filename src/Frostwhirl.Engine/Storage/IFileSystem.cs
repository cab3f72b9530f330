namespace Frostwhirl.Engine.Storage;

/// <summary>
/// The few file operations that saving is built from, so that a test can fail, kill or cut the power at each one. They
/// throw what <see cref="FileFailure.Is"/> recognises. A world uses the real disk unless it was given another.
/// </summary>
public interface IFileSystem
{
    static IFileSystem Current => World.Current.Find<IFileSystem>() ?? DiskFileSystem.Instance;

    bool Exists(string path);

    /// <summary>The file's bytes, or null when there is no such file.</summary>
    /// <exception cref="InvalidDataException">It is over <paramref name="maxBytes"/> long, and is not read.</exception>
    byte[]? Read(string path, int maxBytes);

    void CreateFolder(string path);

    /// <summary>Creates or truncates the file, and returns once the bytes are on the disk.</summary>
    void Write(string path, byte[] bytes);

    /// <summary>Creates or truncates the copy, and returns once its bytes are on the disk.</summary>
    void Copy(string from, string to);

    /// <summary>Renames in one indivisible step, replacing any file of that name.</summary>
    void Move(string from, string to);

    /// <summary>Removes the file, if there is one.</summary>
    void Delete(string path);

    /// <summary>
    /// Returns once the files made, renamed and removed in the folder would be found so after a power cut. Until then
    /// the system may lose those changes, though not the bytes of a file written.
    /// </summary>
    void SyncFolder(string path);
}
