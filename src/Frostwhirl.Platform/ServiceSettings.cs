/*
 * Loads the service settings from the data folder, or falls back to the defaults as a whole. Load
 * passes the file to Read, which parses it strictly, then has FindAbsurdValue check the result. A
 * failure in either step becomes a fault text, one warning and a fresh default object, so values
 * from a bad file are never mixed in.
 */
using System.Net.Mail;
using System.Text;
using Frostwhirl.Engine.Storage;
using Frostwhirl.Platform.Web;
using Newtonsoft.Json;

namespace Frostwhirl.Platform;

/// <summary>
/// The addresses and keys of the outside services. The defaults keep everything on this computer; an optional
/// settings.json in the data folder overrides any of them by name.
/// </summary>
public sealed class ServiceSettings
{
    public const string FileName = "settings.json";

    /// <summary>
    /// RegularFile.Read throws for a file above 65536 bytes instead of cutting it short.
    /// </summary>
    private const int MaxFileBytes = 64 * 1024;
    private const double ShortestTimeout = 0.1;
    private const double LongestTimeout = 120;
    private const string NoKey = "local";

    public double RequestTimeoutSeconds { get; init; } = 5;

    // Every property whose name ends in "Url" is checked to be a web address.
    public string ConnectivityProbeUrl { get; init; } = "local:probe.txt";
    public string ConsentCheckUrl { get; init; } = "local:consent.json";
    public string GeolocationUrl { get; init; } = "local:geolocation.json";
    public string RemoteSettingsUrl { get; init; } = "local:remote-settings.json";
    public string CrossPromoUrl { get; init; } = "local:cross-promo.json";
    public string AttributionClickUrl { get; init; } = "local:store.html";
    public string PrivacyPolicyUrl { get; init; } = "local:privacy.html";
    public string StoreUrl { get; init; } = "local:store.html";

    public string SupportAddress { get; init; } = "support@frostwhirl.example";

    public string StoreAppId { get; init; } = "example.frostwhirl";
    public string BannerUnit { get; init; } = "house-banner";
    public string InterstitialUnit { get; init; } = "house-interstitial";
    public string RewardedUnit { get; init; } = "house-rewarded";

    public string AdMediationKey { get; init; } = NoKey;
    public string FirstAdNetworkKey { get; init; } = NoKey;
    public string SecondAdNetworkId { get; init; } = NoKey;
    public string ThirdAdNetworkId { get; init; } = NoKey;
    public string ProductAnalyticsKey { get; init; } = NoKey;
    public string AttributionKey { get; init; } = NoKey;

    /// <summary>A file that is damaged, or holds an absurd value, is set aside whole with one line in the log.</summary>
    public static ServiceSettings Load(string dataFolder)
    {
        var file = new FileInfo(Path.Combine(dataFolder, FileName));
        // Path.Exists is also true for a folder of this name, which then goes on to be reported as
        // a fault rather than taken for a missing file.
        if (!Path.Exists(file.FullName))
            return new ServiceSettings();

        // The reader's own messages quote values, which may be keys: only names reach the log.
        string fault;
        try
        {
            var settings = Read(file);
            if (settings.FindAbsurdValue() is not { } name)
                return settings;
            fault = $"\"{name}\" has an unusable value";
        }
        catch (JsonException exception)
        {
            // Both exception types carry the path of the failing member. It is empty at the root,
            // and the plain JsonException from Read has none; both end as "not a settings object".
            var name = (exception as JsonReaderException)?.Path ?? (exception as JsonSerializationException)?.Path;
            fault = string.IsNullOrEmpty(name) ? "it is not a settings object" : $"it cannot be read at \"{name}\"";
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            fault = exception.Message;
        }
        Log.Warning($"{FileName} is ignored and the defaults are used: {fault}");
        return new ServiceSettings();
    }

    private static ServiceSettings Read(FileInfo file)
    {
        // A name that matches no property fails the file, so a misspelt setting is reported
        // instead of quietly keeping its default.
        var strict = new JsonSerializerSettings { MissingMemberHandling = MissingMemberHandling.Error };
        // GetString keeps a leading byte order mark, which the JSON reader would reject.
        var text = Encoding.UTF8.GetString(RegularFile.Read(file.FullName, MaxFileBytes)).TrimStart('\uFEFF');
        // An empty text or a bare null deserializes to null, which is treated as a fault too.
        return JsonConvert.DeserializeObject<ServiceSettings>(text, strict) ?? throw new JsonException();
    }

    /// <summary>
    /// Gives the name of the first property that fails, or null when all pass. The value itself is
    /// left out because the name goes to the log.
    /// </summary>
    private string? FindAbsurdValue()
    {
        // Both ends are allowed. NaN fails both comparisons, so the negated pattern refuses it as
        // well.
        if (RequestTimeoutSeconds is not (>= ShortestTimeout and <= LongestTimeout))
            return nameof(RequestTimeoutSeconds);
        // The parser also accepts a display name in front of the address; the comparison lets only
        // the bare address through.
        if (!MailAddress.TryCreate(SupportAddress, out var mail) || mail.Address != SupportAddress)
            return nameof(SupportAddress);
        // Together with the next check this keeps the three advert units different from one
        // another.
        if (InterstitialUnit == BannerUnit)
            return nameof(InterstitialUnit);
        if (RewardedUnit == BannerUnit || RewardedUnit == InterstitialUnit)
            return nameof(RewardedUnit);

        // Reflection brings in each public string property, so a new one is checked without a
        // change here. None may be null or empty, keys included.
        return typeof(ServiceSettings)
            .GetProperties()
            .Where(property => property.PropertyType == typeof(string))
            .FirstOrDefault(property =>
                property.GetValue(this) is not string { Length: > 0 } text
                || (property.Name.EndsWith("Url", StringComparison.Ordinal) && !WebAddress.TryParse(text, out _))
            )
            ?.Name;
    }
}
