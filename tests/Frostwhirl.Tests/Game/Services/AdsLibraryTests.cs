/*
 * Checks the advert library's pacing, reporting, availability and settings against a headless
 * host. The test class is itself the analytics sink: Placed installs it, and Track sorts what the
 * library reports into events and impressions, which the tests compare word for word. Placed only
 * puts the component into the scene, while Started also initialises it, runs the SDK and lets a
 * few frames pass. Time is the host's own, so waits are exact and cost no real seconds.
 */
using Ads.Service;
using Ads.Service.Analytics;
using Ads.Service.Mediation;
using Ads.Service.Trackers;
using Frostwhirl.Platform;
using Frostwhirl.Platform.Ads;
using Frostwhirl.Platform.Device;
using Integration.Ads;

namespace Frostwhirl.Tests.Game.Services;

/// <summary>The library over the real mediation and advert screens.</summary>
public sealed class AdsLibraryTests : IAdsAnalytics
{
    private const string Here = "here";

    /// <summary>
    /// The placement lists are strings that hold JSON of their own, written with single quotes. The
    /// timeouts are in seconds, and the tests below count on 5, 20 and 30.
    /// </summary>
    private const string Config = """
        {
          "isRewardedEnable": true, "isInterEnabled": true, "isBannerEnabled": true,
          "interTimeoutAfterInter": 20, "interTimeoutAfterReward": 30, "interTimeoutAfterOpenApp": 5,
          "rewardPlacements": "{'value': ['here']}", "interPlacements": "{'value': ['here']}",
          "bannerPlacements": "{'value': ['here']}", "interPerformSteps": [2]
        }
        """;

    private readonly List<string> _events = [];
    private readonly List<string> _impressions = [];

    private static HouseAdMediation Mediation => HouseAdMediation.Current;

    /// <summary>
    /// Writes an event as its name followed by its parameter values, such as "ad_interstitial_fail
    /// here broken"; without parameters the name stands alone. Impressions go to a list of their
    /// own so that they don't disturb the expected order of events.
    /// </summary>
    void IAdsAnalytics.Track(string eventName, Dictionary<string, object?>? parameters) =>
        (eventName.Contains("impression") ? _impressions : _events).Add(
            string.Join(' ', [eventName, .. parameters?.Values.ToArray() ?? []])
        );

    [Fact]
    public void InterstitialsArePaced_AndTheirMilestonesCountAcrossRuns()
    {
        using var folder = new TemporaryFolder();
        // The second run starts a new host on the same folder, so what was counted before has to
        // come from the saved data.
        for (var run = 0; run < 2; run++)
        {
            using var host = new HeadlessHost(dataFolder: folder.Path);
            var ads = Started(host);
            AssertOpensAfter(host, 5, ads.IsInterstitialAvailable);
            var show = ads.ShowInterstitialAsync(Here);
            host.CloseAdvert();
            Assert.True(show.Outcome);
            AssertOpensAfter(host, 20, ads.IsInterstitialAvailable);
        }

        var (start, shown) = ("ad_interstitial_start here", "ad_interstitial_show here");
        // Each run shows one interstitial. The second run's is number 2 overall, the milestone in
        // interPerformSteps, and the milestone is reported ahead of the show itself.
        Assert.Equal([start, shown, start, "ad_performed_inter_2", shown], _events);
        Assert.StartsWith(
            """ad_impression_show_mediation {"id":"house-1","adgroup_name":null,"adgroup_id":null,"adgroup_priority":0,""",
            _impressions[0]
        );
    }

    [Fact]
    public void ARewardedShowEndsASecondAfterItsClose_AndLeavesNoListenerForTheNext()
    {
        using var host = new HeadlessHost();
        var ads = Started(host);

        Assert.False(Show(host.CloseAdvert));
        Assert.True(Show(host.WatchAdvert));
        Assert.Equal(
            ["ad_rewarded_start here", "ad_rewarded_cancel here", "ad_rewarded_start here", "ad_rewarded_show here"],
            _events
        );
        // The cancelled show is not counted, only the one watched to its end.
        Assert.Equal(1, AdsPerformTracker.RewardedCounter);

        bool Show(Action watch)
        {
            var show = ads.ShowRewardedAsync(Here);
            watch();
            // 0.9 and then 0.3 more seconds put the end of the show between 0.9 and 1.2 seconds
            // after the close.
            host.Run(0.9f);
            Assert.False(show.IsCompleted);
            host.Run(0.3f);
            return show.Outcome;
        }
    }

    /// <summary>
    /// Both waits count from the failure. A failed interstitial leaves rewarded adverts available
    /// at once, while a failed rewarded one holds them back for 10 seconds.
    /// </summary>
    [Theory]
    [InlineData(AdKind.Interstitial, "ad_interstitial_fail here broken", 0, 30)]
    [InlineData(AdKind.Rewarded, "ad_rewarded_fail here broken", 10, 40)]
    public void AFailedShowIsReportedAndHoldsTheNextOnesBack(AdKind kind, string reported, int rewardedAt, int interAt)
    {
        using var host = new HeadlessHost();
        var ads = Started(host);
        Mediation.Failures.FailNextShow(kind, "broken");
        var show = kind == AdKind.Rewarded ? ads.ShowRewardedAsync(Here) : ads.ShowInterstitialAsync(Here);
        host.Step();

        Assert.False(show.Outcome);
        Assert.Equal(reported, _events[^1]);
        AssertOpensAfter(host, rewardedAt, ads.IsRewardedAvailable);
        // The check above has already used up rewardedAt seconds, so only the rest is left: 40 -
        // 10 = 30.
        AssertOpensAfter(host, interAt - rewardedAt, ads.IsInterstitialAvailable);
    }

    [Fact]
    public void NothingShowsBeforeTheMediationRuns_NorIsAvailableOfflineOrElsewhere()
    {
        using var host = new HeadlessHost();
        var ads = Placed();
        ads.Initialize();
        // Consent given before the SDK runs must not be lost; it is looked up in the mediation
        // after RunSDK.
        ads.ShareData(true);
        ads.ShowBanner();
        host.Step(5);
        // Shows asked for too early end at once with false and leave no event behind.
        Assert.False(ads.ShowInterstitialAsync(Here).Outcome || ads.ShowRewardedAsync(Here).Outcome);
        Assert.False(ads.IsInitialized || Mediation.IsBannerShowing);
        Assert.Empty(_events);

        ads.RunSDK();
        host.Step(5);
        Assert.Equal(AdConsent.Granted, Mediation.Consent);
        Assert.True(ads.IsRewardedAvailable(Here) && ads.IsBannerAvailable(Here));
        // Placement names are compared with regard to case.
        Assert.False(ads.IsRewardedAvailable("Here"));

        Outside.Web.IsOffline = true;
        // Six seconds outlast the five-second pause after the start, so the interstitial is held
        // back by the lost connection and not by its timeout.
        host.Run(6);
        Assert.False(ads.IsRewardedAvailable(Here) || ads.IsBannerAvailable(Here) || ads.IsInterstitialAvailable(Here));
    }

    [Fact]
    public void ABannerHiddenWhileLoadingStaysHiddenUntilAskedFor()
    {
        using var host = new HeadlessHost();
        var ads = Started(host);
        ads.ShowBanner();
        ads.HideBanner();
        // Time for the load to finish, which must not bring the hidden banner up.
        host.Step(3);
        Assert.False(Mediation.IsBannerShowing);

        ads.ShowBanner();
        // No step is needed this time, as the banner has been loaded already.
        Assert.True(Mediation.IsBannerShowing);
        Assert.Equal(2, AdsPerformTracker.BannerCounter);
    }

    /// <summary>
    /// Besides text that is no JSON at all, the rows cover an array without its wrapping object, a
    /// null value and a single string where a list belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("here")]
    [InlineData("""["here"]""")]
    [InlineData("""{"value": null}""")]
    [InlineData("""{"value": "here"}""")]
    public void AnEmptyOrMalformedPlacementTextIsAnEmptyList(string text) =>
        Assert.Empty(
            new AdsConfig { InterPlacementsText = text }
                .InterPlacements
                .Value
        );

    /// <summary>
    /// A screen of 360 by 480 has a diagonal of 600 dots. At 100 dots per inch that is 6 inches,
    /// still a phone; at 99 it is about 6.06, a tablet. A density of 0 gives no usable size and
    /// counts as a phone.
    /// </summary>
    [Theory]
    [InlineData(0, "phone")]
    [InlineData(100, "phone")]
    [InlineData(99, "tablet")]
    public void TheStoredBannerUnitGoesByTheScreensDiagonal(float dotsPerInch, string unit)
    {
        using var host = new HeadlessHost();
        host.World.ScreenSize = new(360, 480);
        host.World.Provide(new DeviceInfo { CacheFolder = "", DotsPerInch = dotsPerInch });
        AdsKeyStorage.SetSettingsKeys(new("key", "phone", "tablet", "rewarded", "interstitial"));

        Assert.Equal(unit, ((LibraryAdNetworkAdapter)LibraryAdapterFactory.Adapter).BannerUnit);
    }

    [Fact]
    public void WithNothingInTheSceneAnInstanceIsMade_WhichComplainsOnceAndAllowsNothing()
    {
        using var host = new HeadlessHost();
        var made = AdsServiceComponent.Instance;

        Assert.False(made.IsBannerAvailable(Here) || made.IsRewardedAvailable(Here));
        // Two questions were asked, but the error is logged once.
        Assert.Single(host.Log, entry => entry.Level == LogLevel.Error);
        Assert.Same(made, AdsServiceComponent.Instance);
        made.Object.Destroy();
        // The destroyed instance has to be gone from the scene before a new one is made, which
        // takes a frame.
        host.Step();
        Assert.NotSame(made, AdsServiceComponent.Instance);
    }

    /// <summary>
    /// Counts from the moment of the call, not from the last advert, so calls in a row add up. A
    /// wait of 0 means available right away.
    /// </summary>
    private static void AssertOpensAfter(HeadlessHost host, int seconds, Func<string, bool> isAvailable)
    {
        var start = host.World.Time;
        host.RunUntil(() => isAvailable(Here), withinSeconds: 60);
        Assert.Equal(seconds, host.World.Time - start, tolerance: 0.1);
    }

    private AdsServiceComponent Placed()
    {
        // Installed before the component exists, so that its events reach this test from the first
        // one on.
        AdsModelInstaller.InstallAnalytics(this);
        var mediation = Assets.Load<Template>(AdsInstaller.MediationPath).Spawn();
        return mediation.Add(new AdsServiceComponent { AdsConfig = SettingsJson.Read<AdsConfig>("test", Config) });
    }

    private AdsServiceComponent Started(HeadlessHost host)
    {
        var ads = Placed();
        ads.Initialize();
        // The repeated call must change nothing: a handler attached twice would double the events
        // that the tests compare exactly.
        ads.Initialize();
        ads.RunSDK();
        host.Step(5);
        return ads;
    }
}
