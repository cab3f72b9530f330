/*
 * Carries the facts about one advert impression and turns them into JSON for analytics. The first
 * five values are required; the others default to null for a mediation that does not know them.
 */
using Newtonsoft.Json;

namespace Frostwhirl.Platform.Ads;

/// <summary>One advert seen. Its JSON names are the ones the analytics receive.</summary>
public sealed record AdImpression(
    [property: JsonProperty("id")] string Id,
    [property: JsonProperty("adunit_id")] string UnitId,
    [property: JsonProperty("adunit_name")] string UnitName,
    [property: JsonProperty("adunit_format")] string UnitFormat,
    [property: JsonProperty("network_name")] string NetworkName,
    [property: JsonProperty("network_placement_id")] string? NetworkPlacementId = null,
    [property: JsonProperty("adgroup_id")] string? GroupId = null,
    [property: JsonProperty("adgroup_name")] string? GroupName = null,
    [property: JsonProperty("adgroup_type")] string? GroupType = null,
    [property: JsonProperty("adgroup_priority")] int? GroupPriority = null,
    [property: JsonProperty("app_version")] string? AppVersion = null,
    [property: JsonProperty("country")] string? Country = null,
    [property: JsonProperty("currency")] string? Currency = null,
    [property: JsonProperty("precision")] string? Precision = null,
    [property: JsonProperty("publisher_revenue")] double? Revenue = null
)
{
    /// <summary>
    /// Null values are left out rather than written as null, but a zero is kept. A house
    /// impression, which sets a revenue of 0 and no other optional value, yields its five required
    /// names and publisher_revenue.
    /// </summary>
    public string ToJson() =>
        JsonConvert.SerializeObject(this, new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore });
}
