/*
 * Drives the game's analytics in a headless host and checks what the trackers record. Most tests
 * enter the host's world, start the project, answer the consent dialog, then call the resolved
 * services or fire signals and read the written lines back per tracker. The helpers go through the
 * same windows and signals as a player would, so consent, milestones and parameters are checked
 * end to end. The cloud test does without the project: it builds one network by hand over a fake
 * backend whose readiness it controls.
 */
using Core.Data;
using Corvane.CrossPromo;
using CorvaneCommon.UserProfile;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Platform.Tracking;
using Game.Signals;
using GDPR;
using Integration.Ads;
using Integration.Analytics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Frostwhirl.Tests.Game.Services;

public sealed class AnalyticsTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no host, clock or tracker
    /// file carries over from one case to the next.
    /// </summary>
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Resolved anew at each access from the current context, so a test has to start the project
    /// before it uses this or the two shortcuts below.
    /// </summary>
    private static Container Project => ProjectContext.Current.Container;
    private static GameAnalytics Analytics => Project.Resolve<GameAnalytics>();
    private static DataContainer Records => Project.Resolve<DataContainer>();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Covers three phases in one run: unanswered or refused, allowed, and refused again. The same
    /// actions are repeated in each, so a difference in the files can come only from the consent
    /// and the level.
    /// </summary>
    [Fact]
    public void BeforeTheAnswerAndWhileSharingIsRefused_NothingReachesAnyTrackerFile()
    {
        using var scope = _host.World.Enter();
        _host.StartProject();
        Analytics.OpenShop();
        _host.AnswerConsent(share: false);
        DoEverythingTrackable();
        Assert.Empty(_host.TrackerLines());

        SetSharing(true);
        // The stored level counts from zero, so 2 is reported as level 3.
        Records.GetData<LevelData>().CurrentLevel = 2;
        DoEverythingTrackable();
        // The shop was also opened before the answer and during the refusal. A single entry shows
        // that those two were dropped and not kept for later.
        foreach (var tracker in (string[])["product", "app-stats", "social"])
            Assert.Single(_host.Tracked(tracker), name => name == "shop_open");
        Assert.Equal(["level_3_finished"], _host.Tracked("cloud"));
        Assert.Contains("level_3_finished", _host.Tracked("attribution"));

        var written = _host.TrackerLines().Count;
        SetSharing(false);
        // Index 6 is a milestone that has not been sent yet, so the silence below is owed to the
        // refusal and not to the rule that a milestone is sent once.
        Records.GetData<LevelData>().CurrentLevel = 6;
        DoEverythingTrackable();
        // The world is closed before counting, so that lines written during shutdown would be
        // noticed too.
        _host.World.Dispose();
        Assert.Equal(written, _host.TrackerLines().Count);
    }

    [Fact]
    public void EventsCarryTheirOwnParametersInOrder_ThenTheCommonOnes()
    {
        using var scope = _host.World.Enter();
        StartSharing();
        Records.GetData<LevelData>().CurrentLevel = 4;
        Records.GetData<UserInventory>().AddItem(Currencies.COINS, 70);

        // Both values fall halfway between two whole percents and round to the even one: 12.5
        // becomes 12 and 37.5 becomes 38. Rounding halves up would give 13 for the first.
        Analytics.TrowelProgress(0.125f);
        Analytics.TrowelProgress(0.375f);
        Analytics.MiniGameWithChests(90, 6, getItem: true);
        Analytics.LevelProgress(Values.ChestScreen);
        // The event brings its own coins value, which must give way to the common one: 70 is
        // expected in all five, and nothing of its own is left over.
        Project.Resolve<IAnalyticsService>().Track("own", new() { ["coins"] = -1 });

        var sent = _host.TrackerLines("app-stats").TakeLast(5).Select(line => (JObject)line["parameters"]!).ToList();
        Assert.All(sent, parameters => Assert.Equal(70, (double)parameters["coins"]!));
        Assert.Equal(_host.WallClock.GetUtcNow().ToUnixTimeMilliseconds(), (long)sent[0]["event_timestamp"]!);
        // The last four properties are the common ones, so they are cut off before the comparison.
        // Comparing the text also pins the order of the event's own parameters.
        Assert.Equal(
            [
                """{"progress":"12%"}""",
                """{"progress":"38%"}""",
                """{"sum_coins":90,"number_open_chests":6,"get_super_prize":"yes","level_number":5}""",
                """{"level_number":5,"stage_number":"9_chests"}""",
                "{}",
            ],
            sent.Select(parameters => new JObject(parameters.Properties().SkipLast(4)).ToString(Formatting.None))
        );
    }

    [Fact]
    public void EachMilestoneIsSentOnce()
    {
        using var scope = _host.World.Enter();
        StartSharing();
        // Of the levels 2, 7, 7 and 3 only 7 is expected. The repeat adds nothing, and neither
        // does level 3, a milestone in the first test, once a higher one has been sent.
        foreach (var levelIndex in (int[])[1, 6, 6, 2])
        {
            Records.GetData<LevelData>().CurrentLevel = levelIndex;
            Project.Resolve<SignalBus>().Fire<LevelEndSignal>();
        }
        // Four rounds make eight adverts, of which only four are interstitials. The event for five
        // can therefore come only from counting both kinds together.
        for (var i = 0; i < 4; i++)
        {
            Analytics.RewardedShow("any");
            Analytics.InterstitialShow("any");
        }
        // The sessions start 1, 2, 30 and 31 hours after the clock's first reading. The first and
        // third give a count event, and the day event is expected once after each of those.
        foreach (var hours in (int[])[1, 1, 28, 1])
        {
            _host.WallClock.Advance(TimeSpan.FromHours(hours));
            Analytics.StartSession();
        }

        Assert.Equal(
            [
                "level_7_finished",
                "ad_performed_inter_5",
                "sessions_start_1",
                "day_1_session",
                "sessions_start_3",
                "day_1_session",
            ],
            _host.Tracked("cloud")
        );
    }

    /// <summary>
    /// Calls made before the backend is ready have to be held, then replayed on the world's thread.
    /// The final refusal must come after the replay, or the two held events would be lost.
    /// </summary>
    [Fact]
    public void TheCloudsReadinessIsHandedToTheWorldsThread_WhichReplaysInOrderAndThenAppliesTheLastChoice()
    {
        using var scope = _host.World.Enter();
        var backend = new SlowBackend();
        var network = new CloudAnalyticsNetwork(
            new CloudAnalyticsService(backend),
            new EventBuffer(),
            new EventFlusher()
        );
        network.Init();
        network.ShareData(true);
        network.Track(
            "first",
            new()
            {
                ["int"] = 1,
                ["bool"] = true,
                ["float"] = 0.5f,
                ["none"] = null,
                ["text"] = "a",
            }
        );
        network.Track("second", null);
        network.ShareData(false);

        // SetResult may run waiting code on the thread that calls it. Joining the worker first
        // makes the empty list below show that nothing was recorded there; the step then lets the
        // world's thread do it.
        var worker = new Thread(() => backend.Check.SetResult(CloudStatus.Available));
        worker.Start();
        worker.Join();
        Assert.Empty(backend.Events);
        _host.Step();

        Assert.Equal(["first", "second"], backend.Events.Select(sent => sent.Name));
        // Five parameters go in and three values come out: a long, a double and the text. The null
        // is not passed on.
        Assert.Equal([1L, 0.5, "a"], backend.Events[0].Values);
        Assert.False(backend.IsCollecting);
    }

    [Fact]
    public void APromotionClickOpensTheStore_AndRegistersThroughTheTrackersLink()
    {
        using var scope = _host.World.Enter();
        using var server = new LoopbackServer(_ => LoopbackServer.Reply(200));
        _host.WriteSettings(new { attributionClickUrl = server.Url, requestTimeoutSeconds = 60 });
        var links = _host.RecordLinks();
        StartSharing();

        // Both clicks must reach the tracker's server, although the first store page recorded is
        // that of the second click.
        ClickPromotion("https://store.example/first");
        ClickPromotion("https://store.example/second");
        _host.StepUntil(() => server.Requests.Count == 2);

        Assert.Equal("https://store.example/second", links[0].AbsoluteUri);
        Assert.StartsWith(server.Url, links[1].AbsoluteUri);
        // The ampersand in the campaign name must be escaped, or it would end the parameter in the
        // query.
        Assert.All(server.Requests, head => Assert.Contains("promo_adset=summer%20%26%20sun&promo_ad=clip", head));
    }

    private static void ClickPromotion(string storeUrl) =>
        Project
            .Create<CrossPromoAttributionAnalytics>()
            .TrackClick(
                new CrossPromoBanner("example.other", "summer & sun", "clip", "", "", "", storeUrl, ""),
                Project.Resolve<AttributionTrackerCallbacks>()
            );

    private void StartSharing()
    {
        _host.StartProject();
        _host.AnswerConsent(share: true);
        _host.Step(3);
    }

    /// <summary>
    /// Goes through the privacy window and expects the confirmation step in both directions. A save
    /// that closes the window at once, as when both choices are on, would leave nothing to confirm.
    /// </summary>
    private void SetSharing(bool share)
    {
        var root = Project.Resolve<GdprRoot>();
        root.ShowPrivacySettings();
        var window = root.Object.FindBelow<PrivacySettingsWindowView>()!;
        _host.Switch(window.ShareAnalyticsAndSupportDataToggle, share);
        _host.TapWhenReachable(window.SaveMyChoicesButton);
        _host.TapWhenReachable(window.ConfirmChangesButton);
    }

    /// <summary>
    /// The level signal yields an event only if the caller has set a level that is a milestone. The
    /// advert is watched to its end, so that events tied to its completion fall within the phase
    /// under test.
    /// </summary>
    private void DoEverythingTrackable()
    {
        _host.Step(3);
        Analytics.OpenShop();
        Project.Resolve<SignalBus>().Fire<LevelEndSignal>();
        ClickPromotion("https://store.example/");
        _host.World.SetPaused(true);
        _host.World.SetPaused(false);
        var show = Project.Resolve<AdsService>().ShowRewardedAwaitable("any");
        _host.WatchAdvert();
        _host.RunUntil(() => show.IsCompleted);
    }

    private sealed class SlowBackend : ICloudTracker
    {
        public TaskCompletionSource<CloudStatus> Check { get; } = new();
        public List<(string Name, object[] Values)> Events { get; } = [];
        /// <summary>
        /// Starts as true, so that finding it false proves that the refusal was applied.
        /// </summary>
        public bool IsCollecting { get; set; } = true;

        public Task<CloudStatus> CheckDependencies() => Check.Task;

        /// <summary>
        /// Copies the values at the time of the call, so later changes to the dictionary cannot
        /// alter what was recorded.
        /// </summary>
        public void Record(string name, IReadOnlyDictionary<string, object> parameters) =>
            Events.Add((name, [.. parameters.Values]));
    }
}
