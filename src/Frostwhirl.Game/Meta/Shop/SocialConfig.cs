namespace Shop.Data;

public sealed class SocialConfig
{
    public const string ResourcePath = "Shop/SocialConfig";

    /// <summary>The page that the shop's follow button opens.</summary>
    public required string Url { get; init; }
}
