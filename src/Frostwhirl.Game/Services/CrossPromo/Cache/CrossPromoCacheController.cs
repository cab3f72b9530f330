using System.Net;
using Frostwhirl.Engine.Storage;
using Frostwhirl.Platform;
using Frostwhirl.Platform.Web;
using static Corvane.CrossPromo.CacheNameConverter;

namespace Corvane.CrossPromo;

/// <summary>
/// Keeps a local file of each banner's video, and asks the server once in a run whether it has changed. It holds
/// <see cref="MaxBytes"/> at most, and downloads at the start only the <see cref="WarmUpCount"/> likeliest videos
/// that it does not have; the others are downloaded when they are first wanted.
/// </summary>
public sealed class CrossPromoCacheController(CrossPromoCacheStorage storage)
{
    /// <summary>The most that the stored videos may take together; the oldest go first.</summary>
    public const long MaxBytes = 128 << 20;

    public const int WarmUpCount = 4;

    private static readonly TimeSpan FirstRetry = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan LastRetry = TimeSpan.FromMinutes(10);

    private readonly Dictionary<string, Retry> _retries = [];
    private readonly Dictionary<string, Retry> _drops = [];
    private readonly HashSet<string> _fetching = [];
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
        Trim();
        return WarmUp(primer);
    }

    /// <summary>
    /// The local file, or null while there is none. An address that is not known starts its download, unless its last
    /// one failed too lately: 30 s must pass after a first failure, and twice as long after each next, up to 10 minutes.
    /// </summary>
    public string? GetFromCache(string bannerUrl)
    {
        var key = KeyOf(bannerUrl);
        if (_registry.TryGetValue(key, out var entity))
            return entity.FilePath;

        if (!_retries.TryGetValue(key, out var retry) || retry.NotBefore <= Clock.UtcNow)
            DownloadToCacheAsync(bannerUrl).Forget();
        return null;
    }

    /// <summary>
    /// Forgets a stored file that would not open or play, and its tag, so that the address is fetched again whole: at
    /// once the first time in a run, then after the waits of a failed download.
    /// </summary>
    public void Drop(string file)
    {
        if (_registry.FirstOrDefault(entry => entry.Value.FilePath == file) is not (var key, { } stored))
            return;

        Log.Warning($"Dropped banner content {Path.GetFileName(file)}, to be fetched again.");
        storage.RemoveEntry(stored);
        _registry.Remove(key);
        _retries[key] = _drops[key] = _drops.TryGetValue(key, out var last) ? Retry.After(last) : Retry.Now;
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
        else if (answer.Status is null)
            Log.Error($"Error while downloading banner content [{url}]: {answer.Description}");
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

    // What is stored is asked after again, and the likeliest of the rest are fetched.
    private Task WarmUp(CrossPromoCachePrimer primer)
    {
        var stored = primer.Items.Where(url => _registry.ContainsKey(KeyOf(url))).ToList();
        var wanted = primer.Items.Except(stored).Take(WarmUpCount).ToList();
        foreach (var url in wanted)
            _registry.TryAdd(KeyOf(url), CacheEntity.Pending);
        return ScheduleDownloadQueue(stored.Concat(wanted));
    }

    // The gateway holds the number of downloads at once to a few, and the rest wait their turn.
    private Task ScheduleDownloadQueue(IEnumerable<string> urls) => Task.WhenAll(urls.Select(DownloadFileAsync));

    private Task DownloadToCacheAsync(string url) =>
        _registry.TryAdd(KeyOf(url), CacheEntity.Pending) ? DownloadFileAsync(url) : Task.CompletedTask;

    private async Task DownloadFileAsync(string url)
    {
        var key = KeyOf(url);
        // Two downloads of one address would write the same partial file.
        if (!_fetching.Add(key))
            return;

        var known = _registry[key];
        WebAnswer answer;
        try
        {
            answer = await Outside.Web.Download(
                url,
                storage.GetPartialPath(url),
                known.ETag is { } eTag ? [("If-None-Match", $"\"{eTag}\"")] : []
            );
        }
        finally
        {
            _fetching.Remove(key);
        }

        if (CacheResponse(url, answer, known) is { } stored)
        {
            _registry[key] = stored;
            _retries.Remove(key);
            Trim(keep: key);
            OnCacheUpdated?.Invoke(url);
            return;
        }

        storage.RemovePartial(url);
        // The file asked after was dropped, and the address asked for again, on the way: ask again, for all of it.
        if (_registry.TryGetValue(key, out var current) && current != known && current.FilePath is null)
            await DownloadFileAsync(url);
        // Forgetting the address lets a later request for it try again, once its wait is over.
        else if (known.FilePath is null && _registry.Remove(key))
            _retries[key] = Retry.After(_retries.TryGetValue(key, out var last) ? last : null);
    }

    // Drops the oldest stored videos until the rest fit, but never the one just stored.
    private void Trim(string? keep = null)
    {
        var stored = _registry
            .Where(entry => entry.Value.FilePath is not null && entry.Key != keep)
            .Select(entry => (entry.Key, File: new FileInfo(entry.Value.FilePath!)))
            .Where(entry => entry.File.Exists)
            .OrderBy(entry => entry.File.LastWriteTimeUtc)
            .ToList();
        var total = stored.Sum(entry => entry.File.Length);
        if (keep is not null && _registry[keep].FilePath is { } kept && File.Exists(kept))
            total += new FileInfo(kept).Length;

        foreach (var (key, file) in stored.TakeWhile(_ => total > MaxBytes))
        {
            total -= file.Length;
            storage.RemoveEntry(_registry[key]);
            _registry.Remove(key);
        }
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

    private readonly record struct Retry(DateTime NotBefore, TimeSpan Wait)
    {
        public static Retry Now => new(Clock.UtcNow, TimeSpan.Zero);

        public static Retry After(Retry? last)
        {
            var wait = last is { Wait.Ticks: > 0 } earlier
                ? TimeSpan.FromTicks(Math.Min(earlier.Wait.Ticks * 2, LastRetry.Ticks))
                : FirstRetry;
            return new(Clock.UtcNow + wait, wait);
        }
    }
}
