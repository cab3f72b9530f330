using Frostwhirl.Platform;

namespace GDPR;

/// <param name="Url">The privacy policy when not given.</param>
public sealed record LinkContainer(string Name, string? Url = null);

/// <summary>The texts and links of the consent screens.</summary>
public sealed class GdprLinksSettings
{
    public string ProdCheckServerURL { get; init; } = Outside.Settings.ConsentCheckUrl;
    public string PrivacyPolicyURL { get; init; } = Outside.Settings.PrivacyPolicyUrl;
    public List<LinkContainer> AdvertisementPartnersURLs { get; init; } = [];
    public List<LinkContainer> AnalyticsAndSupportPartnersURLs { get; init; } = [];
    public string ExplanationText { get; init; } = "";
    public string AdvertisementDescription { get; init; } = "";
    public string AnalyticsDescription { get; init; } = "";

    /// <summary>Each "&lt;age&gt;" in it is replaced by the age of consent, in words.</summary>
    public string PrivacyPolicyDescription { get; init; } = "";

    /// <summary>A label's text with one link to a line.</summary>
    public string ConvertToText(List<LinkContainer> links) =>
        string.Concat(links.Select(link => $"<link=\"{link.Url ?? PrivacyPolicyURL}\">{link.Name}</link> \n"));

    public string GetAdsUrlsText() => ConvertToText(AdvertisementPartnersURLs);

    public string GetSupportUrlsText() => ConvertToText(AnalyticsAndSupportPartnersURLs);
}
