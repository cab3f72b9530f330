using Frostwhirl.Platform;

namespace CorvaneCommon.RateUs;

public sealed class RateUsConfig
{
    public const string ResourcePath = "RateUsConfig";

    /// <summary>The least progress at which the module asks; to the game's own view, the fewest stars that count.</summary>
    public int Value { get; init; }

    /// <summary>The store page: that of the service settings, unless one is given here.</summary>
    public string RateUrl
    {
        get => field ?? Outside.Settings.StoreUrl;
        init;
    }
}
