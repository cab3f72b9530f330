namespace Corvane.CrossPromo;

/// <summary>What the cache should hold: the videos of the banners that can ever be shown.</summary>
public sealed class CrossPromoCachePrimer(IEnumerable<CrossPromoData> banners)
{
    /// <summary>Each such video's address once, the likeliest to be picked first.</summary>
    public IReadOnlyList<string> Items { get; } =
    [
        .. banners
            .Where(banner => banner.CanEverShow)
            .OrderByDescending(banner => banner.Weight)
            .Select(banner => banner.BannerUrl)
            .Distinct(),
    ];
}
