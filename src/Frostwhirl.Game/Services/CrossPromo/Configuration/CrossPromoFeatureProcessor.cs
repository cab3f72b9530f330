/*
 * Picks the cross-promotion features out of the configuration document by key, reads each one and
 * settles every entry on the texts and weight for the player's country. Process drives this and
 * ReadBanners parses one feature, which ApplySegmentation then flattens into banners. Unusable
 * data surfaces as InvalidDataException, which costs that one feature its list and leaves the
 * others alone.
 */
using Frostwhirl.Platform;
using Frostwhirl.Platform.Web;
using Integration.Remote;
using Newtonsoft.Json.Linq;
using Statnova.Utils.Geolocation;

namespace Corvane.CrossPromo;

/// <summary>Turns the document's features into banner lists for the player's country.</summary>
public sealed class CrossPromoFeatureProcessor(
    GeolocationManager geolocationManager,
    ICrossPromoConfig config,
    ICrossPromoFeatureSelector selector
)
{
    /// <summary>A feature that cannot be read is logged and left out.</summary>
    /// <exception cref="HttpRequestException">The geolocation request failed.</exception>
    public async Task<Dictionary<string, List<CrossPromoData>>> Process(Dictionary<string, object?> features)
    {
        Log.Info($"Looking for {config.FeaturePrefix}* features.");
        Dictionary<string, List<CrossPromoData>> lists = [];
        // The empty result still reaches the cache through CrossPromoRepository, and the cache
        // then deletes its stored videos.
        if (!await selector.Initialize())
        {
            Log.Info("CrossPromo feature selector has not been initialized.");
            return lists;
        }

        foreach (var (key, value) in features.Where(feature => selector.IsCrossPromo(feature.Key)))
        {
            // Outside the try, so a failed request ends the whole run instead of skipping one
            // feature.
            var place = await geolocationManager.GetIpGeoData().RequestGeoDataAsync();
            try
            {
                // Two keys can give one name, and the later then wins: with the prefix "cp", both
                // "cp_lobby_android" and "cp-lobby-android" give "lobby".
                lists[selector.CrossPromoName(key)] = ReadBanners(value, place?.CountryCode);
            }
            catch (InvalidDataException exception)
            {
                Log.Error($"Crosspromo feature [{key}] is skipped: {exception.Message}");
            }
        }
        Log.Info($"Found [{string.Concat(lists.Keys.Select(name => name + ", "))}].");
        return lists;
    }

    /// <exception cref="InvalidDataException">An entry has nothing for the country, or no usable video address.</exception>
    public static List<CrossPromoData> ApplySegmentation(
        CrossPromoFeature feature,
        IEnumerable<CrossPromoFeature.Entry> entries,
        string? countryCode
    )
    {
        // "US" becomes "country_us".
        var segment = string.IsNullOrEmpty(countryCode) ? "" : $"country_{countryCode.ToLowerInvariant()}";
        // The list is filled here, not lazily, so one bad entry throws at once and takes the
        // feature's whole list with it.
        return [.. entries.Select(Segmented)];

        CrossPromoData Segmented(CrossPromoFeature.Entry entry)
        {
            var content = Choose(entry.Content);
            if (!WebAddress.TryParse(content.BannerUrl, out _))
                throw new InvalidDataException($"the video of {entry.Package} is not at a web address.");

            return new CrossPromoData(
                entry.Package,
                Choose(entry.Weight).Value,
                content.Header,
                content.Footer,
                content.PlayButton,
                entry.PlayStoreUrl,
                content.BannerUrl,
                entry.CampaignId,
                entry.Ad,
                feature.MinLevelNumber,
                feature.ImpressionLimit,
                feature.ClickLimit,
                feature.Repeat
            );
        }

        // Null elements are dropped first. A list with no match, such as an empty one, throws.
        T Choose<T>(T?[] choices)
            where T : class, ISegmentable =>
            choices.OfType<T>().ToList().GetSegment(segment)
            ?? throw new InvalidDataException($"a {typeof(T).Name} list has no \"{Segments.Default}\" segment.");
    }

    private static List<CrossPromoData> ReadBanners(object? value, string? countryCode)
    {
        // The value is already parsed JSON, so it is turned back into text to be read as a typed
        // feature.
        if (!JsonText.TryRead((value as JObject)?.ToString(), out CrossPromoFeature? feature))
            throw new InvalidDataException("it cannot be read.");

        // Drops null entries and the game's own package, so that it does not promote itself.
        var otherGames = feature
            .Banners.OfType<CrossPromoFeature.Entry>()
            .Where(entry => entry.Package != Outside.Settings.StoreAppId);
        return ApplySegmentation(feature, otherGames, countryCode);
    }
}
