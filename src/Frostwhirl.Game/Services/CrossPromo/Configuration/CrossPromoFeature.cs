/*
 * Gives the shape into which a placement's JSON is read: a feature holds entries, and an entry
 * holds lists of texts and weights to choose from by segment. CrossPromoFeatureProcessor picks one
 * of each and flattens them into CrossPromoData. Where nulls are ignored, a null member keeps its
 * initial value, but an array can still hold null elements.
 */
using Integration.Remote;
using Newtonsoft.Json;

namespace Corvane.CrossPromo;

/// <summary>One placement's banners and limits, as the configuration document holds them.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class CrossPromoFeature
{
    public Entry?[] Banners { get; init; } = [];
    public int MinLevelNumber { get; init; }
    /// <summary>
    /// Left out, this stays 0, which makes CanEverShow false for the placement's banners.
    /// </summary>
    public int ImpressionLimit { get; init; }
    public int ClickLimit { get; init; }

    /// <summary>Plays at every n-th showing of the slot; below 1, at every one.</summary>
    public int Repeat { get; init; }

    /// <summary>One promoted game.</summary>
    [JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
    public sealed class Entry
    {
        public string Package { get; init; } = "";
        public string CampaignId { get; init; } = "";
        public string Ad { get; init; } = "";
        public Weight?[] Weight { get; init; } = [];
        public string PlayStoreUrl { get; init; } = "";
        public Content?[] Content { get; init; } = [];
    }

    [JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
    public sealed class Content : ISegmentable
    {
        [JsonProperty("segment")]
        public string? SegmentId { get; init; }
        public string Header { get; init; } = "";
        public string Footer { get; init; } = "";
        public string PlayButton { get; init; } = "";
        public string BannerUrl { get; init; } = "";
    }

    public sealed class Weight : ISegmentable
    {
        [JsonProperty("segment")]
        public string? SegmentId { get; init; }
        /// <summary>
        /// Left out, this stays 0, which CanEverShow still accepts.
        /// </summary>
        public float Value { get; init; }
    }
}
