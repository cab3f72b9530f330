using Statnova.Base;

namespace Corvane.CrossPromo;

/// <summary>One slot's banners, the pick among them, and the limits, which count all its banners together for one run.</summary>
public sealed class CrossPromoModel(
    CrossPromoRepository repository,
    IGameStatsProvider gameStats,
    CrossPromoCacheController cache
)
{
    private IReadOnlyList<CrossPromoData> _banners = [];
    private CrossPromoData? _picked;
    private int _impressions;
    private int _clicks;
    private int _showings;

    /// <summary>The picked banner's video is stored, so it can be loaded.</summary>
    public event Action<CrossPromoBanner>? OnCrossPromoLoaded;
    public event Action? OnNoCrossPromo;

    /// <summary>Between the slot's being offered and its being hidden.</summary>
    public bool HasShown { get; set; }

    public CrossPromoBanner? CurrentBanner { get; private set; }
    public bool HasBanners => _banners.Count > 0;

    /// <summary>A limit that stands in the way is logged.</summary>
    public bool CanShowBanner
    {
        get
        {
            if (_picked is not { } banner || CurrentBanner is null)
                return false;
            if (FindBrokenLimit(banner) is not { } limit)
                return true;

            Log.Info($"Crosspromo banner [{banner.PackageName}] {limit}.");
            return false;
        }
    }

    /// <summary>Picks in proportion to weight. A negative weight takes no part, so there may be no pick.</summary>
    public static CrossPromoData? GetWeightedBanner(IEnumerable<CrossPromoData> candidates)
    {
        var contenders = candidates.Where(banner => banner.Weight >= 0).ToList();
        if (contenders.Count == 0)
            return null;

        // With nothing to choose between, the game's own run of chance is left undisturbed.
        var left = contenders.Count == 1 ? 0 : Chance.Range(0, contenders.Sum(banner => banner.Weight));
        foreach (var banner in contenders)
            if ((left -= banner.Weight) <= 0)
                return banner;
        return contenders.FindLast(banner => banner.Weight > 0);
    }

    public void Init() =>
        cache.OnCacheUpdated += url =>
        {
            if (url == _picked?.BannerUrl)
                UpdateCurrentBanner();
        };

    public async Task FetchCrossPromo(string crosspromoId)
    {
        try
        {
            _banners = await repository.GetCrossPromo(crosspromoId);
        }
        catch (HttpRequestException exception)
        {
            Log.Warning($"Crosspromo banners could not be fetched: {exception.Message}");
            return;
        }
        NextBanner();
    }

    /// <summary>Moves on to another game's banner, or stays when there is no other.</summary>
    public void NextBanner()
    {
        _picked = GetNextBannerData();
        if (_picked is null)
            OnNoCrossPromo?.Invoke();
        else
            UpdateCurrentBanner();
    }

    public void OnBannerRequested() => _showings++;

    /// <summary>A picked banner still without its video asks the cache for it again, which may download it anew.</summary>
    public void AskForMissingVideo()
    {
        if (CurrentBanner is null)
            UpdateCurrentBanner();
    }

    /// <summary>The current banner's video would not play: its file is dropped, and the cache asked again.</summary>
    public void OnVideoFailed()
    {
        if (CurrentBanner is not { } failed)
            return;

        cache.Drop(failed.BannerUrl);
        CurrentBanner = null;
        UpdateCurrentBanner();
    }

    public void OnBannedClicked() => _clicks++;

    public void OnBannedImpression() => _impressions++;

    private CrossPromoData? GetNextBannerData() =>
        GetWeightedBanner(_banners.Where(banner => banner.PackageName != _picked?.PackageName)) ?? _picked;

    private void UpdateCurrentBanner()
    {
        if (_picked is not { } picked || cache.GetFromCache(picked.BannerUrl) is not { } file)
            return;

        CurrentBanner = picked.ConvertToBanner(file);
        OnCrossPromoLoaded?.Invoke(CurrentBanner.Value);
    }

    private string? FindBrokenLimit(CrossPromoData banner)
    {
        var level = gameStats.LastCompletedLevel;
        if (level < banner.MinLevelNumber)
            return $"min level [required {banner.MinLevelNumber}] doesn't reached [current {level}]";
        if (_impressions >= banner.ImpressionLimit)
            return $"impression limit {Exceeded(banner.ImpressionLimit, _impressions + 1)}";
        if (_clicks >= banner.ClickLimit)
            return $"click limit {Exceeded(banner.ClickLimit, _clicks + 1)}";
        if (banner.Repeat >= 1 && _showings % banner.Repeat != 0)
            return Exceeded(banner.Repeat, _showings % banner.Repeat);
        return null;

        static string Exceeded(int required, int current) => $"[required {required}] exceeded [current {current}]";
    }
}
