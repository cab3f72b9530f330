/*
 * Builds cross-promo configuration JSON for tests from anonymous objects, whose property names
 * become the JSON keys. Banner results go into Feature, and features go into Document under their
 * keys; Serving instead puts finished document text into an asset catalog.
 */
using Frostwhirl.Content;
using Frostwhirl.Platform.Web;
using Newtonsoft.Json;

namespace Frostwhirl.Tests.Game.Services.CrossPromo;

/// <summary>Builds configuration documents.</summary>
internal static class PromoDocuments
{
    public const string Clip = "local:flanabout.webp";

    /// <summary>
    /// ToDictionary throws on a repeated key, so each feature key may be given once per document.
    /// </summary>
    public static string Document(params (string Key, object Feature)[] features) =>
        JsonConvert.SerializeObject(new { features = features.ToDictionary() });

    public static object Feature(object[] banners, int impressionLimit = 9, int clickLimit = 9, int repeat = 0) =>
        new
        {
            banners,
            impressionLimit,
            clickLimit,
            repeat,
        };

    /// <summary>
    /// The segment applies to the weight alone: with "country_fr" the weight has no default entry,
    /// while the content keeps its default and country_zz entries.
    /// </summary>
    public static object Banner(
        string package,
        float weight = 1,
        string bannerUrl = Clip,
        string segment = "default"
    ) =>
        new
        {
            package,
            weight = new[] { new { segment, value = weight } },
            content = new[]
            {
                new
                {
                    segment = "default",
                    header = package,
                    bannerUrl,
                },
                new
                {
                    segment = "country_zz",
                    header = $"{package} at home",
                    bannerUrl,
                },
            },
        };

    /// <summary>The game's content, with another document at the bundled address.</summary>
    public static AssetCatalog Serving(string document) =>
        new AssetCatalog(GameContent.Catalog).Replace(
            WebDocument.PathOf("cross-promo.json"),
            () => new WebDocument(System.Text.Encoding.UTF8.GetBytes(document))
        );
}
