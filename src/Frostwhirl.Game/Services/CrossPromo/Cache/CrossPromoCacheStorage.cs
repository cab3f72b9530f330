using Frostwhirl.Engine.Storage;
using Frostwhirl.Platform.Device;

namespace Corvane.CrossPromo;

/// <summary>The folder of stored videos. Their names are its only index.</summary>
public sealed class CrossPromoCacheStorage
{
    private const string PartialExtension = ".part";

    public string Folder { get; } = Path.Combine(DeviceInfo.Current.CacheFolder, "crosspromo");

    /// <summary>Makes the folder, and clears away the downloads that an earlier run left unfinished.</summary>
    public void Init()
    {
        foreach (var partial in Directory.CreateDirectory(Folder).GetFileSystemInfos($".*{PartialExtension}"))
            Delete(partial.FullName);
    }

    public string GetCachedPath(string url, string? eTag) =>
        Path.Combine(Folder, CacheNameConverter.FileName(url, eTag));

    /// <summary>Where a download lies until it is whole.</summary>
    public string GetPartialPath(string url) =>
        Path.Combine(Folder, $".{CacheNameConverter.Encode(CacheNameConverter.KeyOf(url))}{PartialExtension}");

    /// <summary>Gives a whole download its lasting name, in place of the version before.</summary>
    public CacheEntity Commit(string url, string? eTag, CacheEntity previous)
    {
        var stored = new CacheEntity(eTag, GetCachedPath(url, eTag));
        if (Directory.Exists(stored.FilePath))
        {
            Log.Warning($"Removed a folder in the place of banner content {Path.GetFileName(stored.FilePath)}.");
            Delete(stored.FilePath);
        }
        File.Move(GetPartialPath(url), stored.FilePath!, overwrite: true);
        if (previous.FilePath != stored.FilePath)
            RemoveEntry(previous);
        return stored;
    }

    public void RemovePartial(string url) => Delete(GetPartialPath(url));

    public void RemoveEntry(CacheEntity entity) => Delete(entity.FilePath);

    public void RemoveEntry(string url, string? eTag) => Delete(GetCachedPath(url, eTag));

    /// <summary>
    /// The stored videos by <see cref="CacheNameConverter.KeyOf"/> their address. Other files are ignored. Of two files
    /// for one address, as a run that ended between storing a video and deleting its old version leaves, only the
    /// newer is used, and the other is deleted.
    /// </summary>
    public Dictionary<string, CacheEntity> ListCachedEntities()
    {
        Dictionary<string, CacheEntity> entities = [];
        var newestFirst = new DirectoryInfo(Folder)
            .GetFiles()
            .OrderByDescending(file => file.LastWriteTimeUtc)
            .ThenBy(file => file.Name, StringComparer.Ordinal);
        foreach (var file in newestFirst)
            if (GetCacheEntityFromPath(file.FullName) is var (key, entity) && !entities.TryAdd(key, entity))
                RemoveEntry(entity);
        return entities;
    }

    private static (string Key, CacheEntity Entity)? GetCacheEntityFromPath(string filePath) =>
        CacheNameConverter.Parse(Path.GetFileName(filePath)) is var (key, eTag)
            ? (key, new CacheEntity(eTag, filePath))
            : null;

    /// <summary>Deletes a file, or a folder with all in it, which the cache cannot use either.</summary>
    private static void Delete(string? path)
    {
        try
        {
            if (Directory.Exists(path))
                Directory.Delete(path, recursive: true);
            else if (File.Exists(path))
                File.Delete(path);
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            Log.Warning($"Cannot delete banner content: {exception.Message}");
        }
    }
}
