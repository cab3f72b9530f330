/*
 * Exposes an impression's members under the names that the JSON report needs. Each property reads
 * the wrapped impression when asked, and ToJson has the serializer walk the public properties
 * while the naming strategy turns AdgroupName into adgroup_name. Renaming, adding or moving a
 * property therefore changes the report itself.
 */
using Frostwhirl.Platform.Ads;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Ads.Service.Mediation;

/// <summary>An impression as the library reports it: every member, in this order, and 0 for a missing number.</summary>
[JsonObject(NamingStrategyType = typeof(SnakeCaseNamingStrategy))]
public sealed class LibraryImpressionObject(AdImpression impression)
{
    public string Id => impression.Id;
    public string? AdgroupName => impression.GroupName;
    public string? AdgroupId => impression.GroupId;
    public int AdgroupPriority => impression.GroupPriority ?? 0;
    public string? AdgroupType => impression.GroupType;
    public string AdunitFormat => impression.UnitFormat;
    public string AdunitId => impression.UnitId;
    public string AdunitName => impression.UnitName;
    public string NetworkName => impression.NetworkName;
    public string? NetworkPlacementId => impression.NetworkPlacementId;
    public string? AppVersion => impression.AppVersion;
    public string? Country => impression.Country;
    public string? Currency => impression.Currency;
    public string? Precision => impression.Precision;
    public double PublisherRevenue => impression.Revenue ?? 0;

    public string ToJson() => JsonConvert.SerializeObject(this);
}
