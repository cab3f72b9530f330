using System.Net;
using Frostwhirl.Engine.Storage;
using Frostwhirl.Platform;
using Frostwhirl.Platform.Web;
using static Corvane.CrossPromo.CacheNameConverter;

namespace Corvane.CrossPromo;

/// <summary>Keeps a local file of each banner's video, and asks the server once in a run whether it has changed.</summary>
public sealed class CrossPromoCacheController(CrossPromoCacheStorage storage)
{
    private Dictionary<string, CacheEntity> _registry = [];
    private bool _isInitialized;

    /// <summary>A new file has been stored for this address.</summary>
    public event Action<string>? OnCacheUpdated;

    /// <summary>
    /// Deletes what the primer does not name, and fetches what it does. Only the first call counts. The cache can be
    /// asked as soon as the call returns; the task ends with the last download.
    /// </summary>
    public Task InitAsync(CrossPromoCachePrimer primer)
    {
        if (_isInitialized)
            return Task.CompletedTask;

        _isInitialized = true;
        try
        {
            storage.Init();
            _registry = storage.ListCachedEntities();
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            Log.Error($"Cannot open the banner cache: {exception.Message}");
        }
        RemoveObsoleteEntities(primer.Items);
        return WarmUp(primer);
    }

    /// <summary>The local file, or null while there is none. An address that is not known starts its download.</summary>
    public string? GetFromCache(string bannerUrl)
    {
        if (_registry.TryGetValue(KeyOf(bannerUrl), out var entity))
            return entity.FilePath;

        DownloadToCacheAsync(bannerUrl).Forget();
        return null;
    }

    // "If-None-Match" compares weakly, so a weak tag may be sent back without its mark.
    private static string? BareTag(string? header) =>
        header?[(header.StartsWith("W/", StringComparison.Ordinal) ? 2 : 0)..].Trim('"') is { Length: > 0 } tag
        && !tag.AsSpan().ContainsAnyExceptInRange(' ', '~')
            ? tag
            : null;

    private static void Report(string url, WebAnswer answer)
    {
        if (answer.Status == HttpStatusCode.NotModified)
            Log.Info($"Banner content [{url}] hasn't been modified.");
        else if (answer.Failed)
            Log.Error($"Error while downloading banner content: [{answer.Status}] {answer.Description.TrimEnd('.')}.");
        else
            Log.Warning($"Unsupported status while downloading banner content: {answer.Status}.");
    }

    private void RemoveObsoleteEntities(IEnumerable<string> wantedUrls)
    {
        foreach (var key in _registry.Keys.Except(wantedUrls.Select(KeyOf)).ToList())
        {
            storage.RemoveEntry(_registry[key]);
            _registry.Remove(key);
        }
    }

    private Task WarmUp(CrossPromoCachePrimer primer)
    {
        foreach (var url in primer.Items)
            _registry.TryAdd(KeyOf(url), CacheEntity.Pending);
        return ScheduleDownloadQueue(primer.Items);
    }

    private Task ScheduleDownloadQueue(IEnumerable<string> urls) => Task.WhenAll(urls.Select(DownloadFileAsync));

    private Task DownloadToCacheAsync(string url) =>
        _registry.TryAdd(KeyOf(url), CacheEntity.Pending) ? DownloadFileAsync(url) : Task.CompletedTask;

    private async Task DownloadFileAsync(string url)
    {
        var key = KeyOf(url);
        var known = _registry[key];
        var answer = await Outside.Web.Download(
            url,
            storage.GetPartialPath(url),
            known.ETag is { } eTag ? [("If-None-Match", $"\"{eTag}\"")] : []
        );

        if (CacheResponse(url, answer, known) is { } stored)
        {
            _registry[key] = stored;
            OnCacheUpdated?.Invoke(url);
            return;
        }

        storage.RemovePartial(url);
        // Forgetting the address lets the next request for it try again.
        if (known.FilePath is null)
            _registry.Remove(key);
    }

    private CacheEntity? CacheResponse(string url, WebAnswer answer, CacheEntity previous)
    {
        if (answer.Status != HttpStatusCode.OK)
        {
            Report(url, answer);
            return null;
        }

        Log.Info($"Downloading banner content [{url}].");
        try
        {
            return storage.Commit(url, BareTag(answer.ETag), previous);
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            Log.Error($"Cannot store banner content: {exception.Message}");
            return null;
        }
    }
}
