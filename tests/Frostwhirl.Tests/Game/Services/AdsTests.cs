/*
 * Runs the game's advert service in a project container without starting the game itself. Most
 * tests use the real chain down to the advert screen and check timing, silence, pointer and the
 * events sent to the trackers. The last one puts UnrulyNetwork in place of the adapter and raises
 * its callbacks in odd orders. The constructor answers the consent question and raises the level,
 * as the interstitials would otherwise not be due. Waits come in pairs just short of and just past
 * a limit.
 */
using Core.Data;
using Frostwhirl.Content.Services.Adverts;
using Frostwhirl.Engine.Audio;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Ui;
using Frostwhirl.Platform.Ads;
using Integration.Ads;

namespace Frostwhirl.Tests.Game.Services;

/// <summary>The ad service over the real adapter, mediation and advert screens, with the shipped tuning.</summary>
public sealed class AdsTests : IDisposable
{
    private const string Placement = InterstitialPlacements.MatchScreen;

    private readonly HeadlessHost _host = new();
    private readonly Container _project;
    private readonly AdsService _ads;

    public AdsTests()
    {
        _project = _host.StartProject();
        _ads = _project.Resolve<AdsService>();
        _host.AnswerConsent(share: true);
        _host.Step(3);
        // The first index at which interstitials are due; index 2 is still too early, as a test
        // below shows.
        Level.CurrentLevel = 3;
    }

    private static HouseAdMediation Mediation => HouseAdMediation.Current;
    private LevelData Level => _project.Resolve<DataContainer>().GetData<LevelData>();
    private bool IsSilent => _host.World.Get<AudioMixer>().IsPaused;
    /// <summary>
    /// Impressions are left out, since the banner and each advert add theirs in between.
    /// </summary>
    private IEnumerable<string> Events => _host.Tracked().Where(name => !name.StartsWith("ad_impression"));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AnInterstitialHoldsThePointerAndTheSound_AndClosesOnlyAfterTwoSeconds()
    {
        using var scope = _host.World.Enter();
        var show = _ads.ShowInterstitialAwaitable(Placement);
        _host.Run(1.8f);
        // At 1.8 seconds the close must be ignored, so the show goes on and the sound stays
        // paused.
        _host.Advert!.Close();
        _host.Pointer.Press(new(200, 400));
        _host.Step();
        // The press does not reach the game while the advert is up; the same press gets through at
        // the end of the test.
        Assert.Null(_host.Pointer.Touch);
        Assert.True(IsSilent && !show.IsCompleted);
        _host.Pointer.Release(new(200, 400));

        _host.CloseAdvert();
        Assert.True(show.Outcome);
        Assert.False(IsSilent);
        Assert.Equal(["interstitial_start", "interstitial_show"], Events);
        _host.Pointer.Press(new(200, 400));
        _host.Step();
        Assert.NotNull(_host.Pointer.Touch);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAdvertsPictureIsDrawnFromItsFirstFrame(bool rewarded)
    {
        using var scope = _host.World.Enter();
        if (rewarded)
            _ads.ShowRewardedAwaitable("get_x3");
        else
            _ads.ShowInterstitialAwaitable(Placement);
        var screen = _host.World.Scenes.All<HouseAdScreen>().Single();
        // From here on no frame may pass before the checks, or the picture would be given time to
        // appear late.
        _host.RunUntil(() => screen.CloseButton is not null);

        var pictures = screen
            .CloseButton!.Transform.Parent!.Object.AllBelow<Image>()
            .Where(image => image.Sprite is TextureSprite { Texture: MeshPicture })
            .ToList();
        Assert.NotEmpty(pictures);
        // An image that is active but scaled to zero would still be invisible, so both are
        // checked.
        Assert.All(pictures, image => Assert.True(image.Object.IsActiveInScene && image.Transform.WorldScale.X > 0));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoInterstitialComesWithinNinetySecondsOfAnyAdvert(bool rewarded)
    {
        using var scope = _host.World.Enter();
        var first = rewarded ? _ads.ShowRewardedAwaitable("any") : _ads.ShowInterstitialAwaitable(Placement);
        _host.WatchAdvert();
        _host.RunUntil(() => first.IsCompleted);

        // 89.9 and then 0.2 seconds straddle the limit of 90. The refused show has its outcome at
        // once, whereas the accepted one is still running when it is asked.
        _host.Run(89.9f);
        Assert.False(_ads.ShowInterstitialAwaitable(Placement).Outcome);
        _host.Run(0.2f);
        Assert.False(_ads.ShowInterstitialAwaitable(Placement).IsCompleted);
    }

    /// <summary>
    /// Each row spoils one condition of a show that would be due: the level index, the placement's
    /// name, the remote switch, or the first level for adverts, raised to 4 while the player is at
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(2, Placement, "", null)]
    [InlineData(3, "AFTER_MATCHING", "", null)]
    [InlineData(3, Placement, "ad_inter_enabled", false)]
    [InlineData(3, Placement, "rate_us_level_to_show", 4)]
    public void AnInterstitialThatIsNotDueRecordsNothing(int levelIndex, string placement, string key, object? value)
    {
        using var scope = _host.World.Enter();
        Level.CurrentLevel = levelIndex;
        _host.SendRemoteValues((key, value));

        Assert.False(_ads.ShowInterstitialAwaitable(placement).Outcome);
        Assert.Empty(Events);
    }

    /// <summary>
    /// 4.7 and 5.1 seconds lie on either side of the five that earn the reward.
    /// </summary>
    [Theory]
    [InlineData(4.7f, false, "rewarded_closed")]
    [InlineData(5.1f, true, "rewarded_show")]
    public void ARewardTakesFiveSeconds_IsPaidOneSecondAfterTheClose_AndTheNextVideoLoads(
        float watched,
        bool rewarded,
        string lastEvent
    )
    {
        using var scope = _host.World.Enter();
        var show = _ads.ShowRewardedAwaitable("get_x3");
        _host.Run(watched);
        _host.CloseAdvert();
        _host.Run(0.9f);
        // The sound stays paused through the second after the close, until the outcome is known.
        Assert.True(IsSilent && !show.IsCompleted);

        _host.Run(0.2f);
        Assert.Equal((rewarded, false, true), (show.Outcome, IsSilent, _ads.RewardedAvailable()));
        Assert.Equal(["rewarded_start", lastEvent], Events);
    }

    [Fact]
    public void APlayFailureEndsTheShow_AndLeavesTheVideoAvailable()
    {
        using var scope = _host.World.Enter();
        Mediation.Failures.FailNextShow(AdKind.Rewarded, "no codec");
        var show = _ads.ShowRewardedAwaitable("get_x3");
        _host.Step();

        Assert.Equal((false, false, true), (show.Outcome, IsSilent, _ads.RewardedAvailable()));
        // The network's own message is passed on as a parameter of the last event.
        Assert.Equal("no codec", (string?)_host.TrackerLines("app-stats")[^1]["parameters"]!["error"]);
    }

    [Fact]
    public void AfterALoadFailureAKindIsNotReadyForTenSeconds_AndNoFinishedShowHearsOfIt()
    {
        using var scope = _host.World.Enter();
        _ads.ShowInterstitialAwaitable(Placement);
        // Set after the show has begun, so it strikes the load of the next interstitial and not
        // this one.
        Mediation.Failures.FailNextLoad(AdKind.Interstitial);
        _host.WatchAdvert();

        _host.Run(9.9f);
        // The mediation already holds an advert again, but the service does not count the kind as
        // ready until its ten seconds are over.
        Assert.True(Mediation.IsReady("house-interstitial"));
        Assert.False(_ads.InterstitialReady());
        _host.Run(0.2f);
        Assert.True(_ads.InterstitialReady());
        // The failed load adds no event: the show it might be blamed on has already ended.
        Assert.Equal(["interstitial_start", "interstitial_show"], Events);
    }

    [Fact]
    public void TheBannerHidesAndComesBack_WithAnImpressionEachTime()
    {
        using var scope = _host.World.Enter();
        _ads.HideBanner();
        Assert.False(Mediation.IsBannerShowing);
        _ads.TryShowBanner();
        _ads.TryShowBanner();
        _host.Step();

        Assert.True(Mediation.IsBannerShowing);
        // One impression from the start and one from the return; the second TryShowBanner finds
        // the banner showing and adds none.
        Assert.Equal(2, _host.Tracked().Count(name => name == "ad_impression_show_mediation"));
        Assert.Equal(2, _host.Tracked("attribution").Count(name => name == "ad_revenue"));
    }

    /// <summary>
    /// A wait is 0.6 seconds. A reward 0.6 seconds after the close still counts, but after two
    /// waits, 1.2 seconds, the show has ended unrewarded. Doubled callbacks must not end or report
    /// a show twice, and a network that breaks after the reward does not take it back.
    /// </summary>
    [Theory]
    [InlineData("close wait reward", true, "rewarded_show")]
    [InlineData("close wait wait reward", false, "rewarded_closed")]
    [InlineData("close wait fail", false, "rewarded_failed")]
    [InlineData("reward reward close close", true, "rewarded_show")]
    [InlineData("reward break close", true, "rewarded_show")]
    [InlineData("break-show", false, "rewarded_failed")]
    public void HoweverANetworkBehaves_AShowEndsOnceAndTheSoundComesBack(string script, bool rewarded, string recorded)
    {
        using var scope = _host.World.Enter();
        // In the scripts with a break the network throws on purpose, which would otherwise fail
        // the test through the host.
        _host.FailsOnExceptions = !script.Contains("break");
        // A network that breaks on showing must be broken before the show is asked for; Act does
        // nothing with the word "break-show".
        var network = new UnrulyNetwork { IsBroken = script == "break-show" };
        var show = _project.Create<AdsService>(network).ShowRewardedAwaitable("get_x5");

        foreach (var act in script.Split())
            if (act == "wait")
                _host.Run(0.6f);
            else
                network.Act(act);
        // Outlasts the second that the service waits after a close.
        _host.Run(2);

        Assert.Equal((rewarded, false), (show.Outcome, IsSilent));
        Assert.Equal(["rewarded_start", recorded], Events);
    }

    /// <summary>
    /// An adapter that does nothing of its own accord: a show stays open until Act raises a
    /// callback, in whatever order and number the script asks for.
    /// </summary>
    private sealed class UnrulyNetwork : IAdsAdapter
    {
        public event Action? RewardedCloseEvent;
        public event Action<string>? RewardedFailedEvent;
        public event Action<string>? RewardedRewardedEvent;
#pragma warning disable CS0067 // It has no interstitials.
        public event Action? InterstitialAdReadyEvent;
        public event Action? InterstitialCloseEvent;
        public event Action? InterstitialFailedEvent;
#pragma warning restore CS0067

        public bool IsBroken { get; set; }
        public bool IsInterstitialReady => false;
        /// <summary>
        /// True even when broken, so that the service goes ahead and meets the exception in the
        /// call itself.
        /// </summary>
        public bool IsRewardedAvailable => true;

        public void Act(string act)
        {
            // Once broken it stays so, and later acts still raise their events.
            IsBroken |= act == "break";
            if (act == "close")
                RewardedCloseEvent?.Invoke();
            else if (act == "reward")
                RewardedRewardedEvent?.Invoke("unit");
            else if (act == "fail")
                RewardedFailedEvent?.Invoke("error");
        }

        /// <summary>
        /// Goes through LoadRewarded so that a broken network throws on showing as well as on
        /// loading; an unbroken one returns quietly from both.
        /// </summary>
        public void ShowRewarded() => LoadRewarded();

        public void LoadRewarded()
        {
            if (IsBroken)
                throw new InvalidOperationException("The network broke.");
        }

        public void Initialize() { }

        public void StartSdk() { }

        public void ShareData(bool status) { }

        public void LoadInterstitial() { }

        public void ShowInterstitial() { }

        public void LoadBanner() { }

        public void ShowBanner() { }

        public void HideBanner() { }

        public void DestroyBanner() { }
    }
}
