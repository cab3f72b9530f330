namespace Frostwhirl.Engine.Storage;

/// <summary>
/// The few file operations that saving is built from, so that a test can fail, kill or cut the power at each one. They
/// throw what <see cref="FileFailure.Is"/> recognises. A world uses the real disk unless it was given another.
/// </summary>
public interface IFileSystem
{
    static IFileSystem Current => World.Current.Find<IFileSystem>() ?? DiskFileSystem.Instance;

    /// <summary>Whether there is a file, and not a folder, of that name.</summary>
    bool Exists(string path);

    bool IsFolder(string path);

    /// <summary>The file's bytes, or null when there is no such file.</summary>
    /// <exception cref="InvalidDataException">It is over <paramref name="maxBytes"/> long, and is not read.</exception>
    byte[]? Read(string path, int maxBytes);

    /// <summary>Makes the folder and any that it is in, and returns once they would be found so after a power cut.</summary>
    void CreateFolder(string path);

    /// <summary>Makes the file anew, replacing any of that name, and returns once the bytes are on the disk.</summary>
    /// <exception cref="IOException">The disk failed to write or flush them.</exception>
    void Write(string path, byte[] bytes);

    /// <summary>
    /// Gives a file that is on the disk a second name, replacing any file of that name: where the system can, the one
    /// file under both names, so that its bytes are on the disk already; otherwise a copy, made anew, whose bytes are on the disk before it returns.
    /// Neither name may be written to in place afterwards, and neither is: every write makes its file anew.
    /// </summary>
    void Link(string from, string to);

    /// <summary>Renames a file or a folder in one indivisible step, replacing any file of that name.</summary>
    void Move(string from, string to);

    /// <summary>Removes the file, or the folder with all that it holds, if there is one.</summary>
    void Delete(string path);

    /// <summary>
    /// Returns once the files made, renamed and removed in the folder would be found so after a power cut. Until then
    /// the system may lose any of those changes, though not the bytes of a file written. A system that cannot flush a
    /// folder does nothing.
    /// </summary>
    /// <exception cref="IOException">The system failed to flush it.</exception>
    void SyncFolder(string path);
}
