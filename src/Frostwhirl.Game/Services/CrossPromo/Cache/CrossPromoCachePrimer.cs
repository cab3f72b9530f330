namespace Corvane.CrossPromo;

/// <summary>What the cache should hold.</summary>
public sealed class CrossPromoCachePrimer(IEnumerable<CrossPromoData> banners)
{
    /// <summary>Each video's address once, the likeliest to be picked first.</summary>
    public IReadOnlyList<string> Items { get; } =
    [.. banners.OrderByDescending(banner => banner.Weight).Select(banner => banner.BannerUrl).Distinct()];
}
