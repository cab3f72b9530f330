namespace Frostwhirl.Engine.Storage;

/// <summary>
/// Damaged files, and folders where a file belongs, are set aside for a person to look at. The newest three are kept, as
/// "name.damaged1" to "name.damaged3", the oldest in the first.
/// </summary>
internal static class AsideCopies
{
    private const int Kept = 3;

    // Renaming needs no room on the disk, where a copy of a large file might fill it.
    public static void SetAside(IFileSystem files, string path)
    {
        var slots = Enumerable.Range(1, Kept).Select(number => $"{path}.damaged{number}").ToArray();
        var free = Array.Find(slots, slot => !files.Exists(slot) && !files.IsFolder(slot));
        if (free is null)
        {
            files.Delete(slots[0]);
            for (var i = 1; i < slots.Length; i++)
                files.Move(slots[i], slots[i - 1]);
            free = slots[^1];
        }
        files.Move(path, free);
    }
}
