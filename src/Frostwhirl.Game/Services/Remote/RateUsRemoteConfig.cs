namespace Integration.Remote;

/// <summary>The rhythm of the rate-us prompt, which adverts also wait for. Levels count from 0.</summary>
public sealed class RateUsRemoteConfig : RemoteSO
{
    public const string ResourcePath = "Settings/RateUsRemoteConfig";

    /// <summary>The first level with interstitials and the banner.</summary>
    [RemoteFieldName("rate_us_level_to_show"), RemoteRange(0, RemoteRanges.Levels)]
    public int LevelToShow { get; set; }

    [RemoteFieldName("rate_us_level_delay"), RemoteRange(1, RemoteRanges.Levels)]
    public int LevelBetweenRateUs { get; set; }

    /// <summary>Levels after an update at which the prompt shows and adverts come back.</summary>
    [RemoteFieldName("rate_us_level_to_show_after_update"), RemoteRange(0, RemoteRanges.Levels)]
    public int LevelAfterUpdateToShowRateUs { get; set; }
}
