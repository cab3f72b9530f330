using Frostwhirl.Platform;

namespace Corvane.CrossPromo;

public interface ICrossPromoConfig
{
    string ConfigurationUrl { get; }

    /// <summary>What the keys of the document's cross-promotion features begin with.</summary>
    string FeaturePrefix { get; }
}

public sealed class CrossPromoConfig : ICrossPromoConfig
{
    public string ConfigurationUrl { get; init; } = Outside.Settings.CrossPromoUrl;
    public string FeaturePrefix { get; init; } = "cp";
}
