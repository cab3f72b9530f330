using System.Runtime.CompilerServices;

namespace Corvane.CrossPromo;

/// <summary>The banner lists by placement. A run makes one fetch for all callers, however it ends.</summary>
public sealed class CrossPromoRepository(
    CrossPromoCacheController cache,
    CrossPromoStorage storage,
    CrossPromoFeatureProcessor processor
)
{
    private Dictionary<string, List<CrossPromoData>> _banners = [];
    private Task? _fetch;

    /// <exception cref="HttpRequestException">The fetch failed.</exception>
    public async Task<IReadOnlyList<CrossPromoData>> GetCrossPromo(string crosspromoId)
    {
        await this;
        return TryGetCrossPromo(crosspromoId);
    }

    /// <summary>Empty for an unknown name, and before the fetch has ended.</summary>
    public IReadOnlyList<CrossPromoData> TryGetCrossPromo(string crosspromoId) =>
        _banners.GetValueOrDefault(crosspromoId) ?? [];

    /// <summary>Awaits the one fetch, which the first caller starts.</summary>
    public TaskAwaiter GetAwaiter() => (_fetch ??= FetchBanners()).GetAwaiter();

    private async Task FetchBanners()
    {
        var features = await storage.FetchJson();
        if (features.Count == 0)
            return;

        _banners = await processor.Process(features);
        InitCache();
    }

    // The lists are of use at once: a slot hears when its own video has arrived.
    private void InitCache() =>
        cache.InitAsync(new CrossPromoCachePrimer(_banners.Values.SelectMany(list => list))).Forget();
}
