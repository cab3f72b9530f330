/*
 * Puts buttons over the ads component so that interstitials, rewarded adverts and the banner can
 * be tried by hand. Build adds the component with its configuration, lays out the screen and
 * installs a Journal as the analytics sink. Open then spawns the mediation, and initialises the
 * component before it runs the SDK. Outcomes of shows and analytics events meet in the same
 * Journal, which writes to one label.
 */
using Ads.Service;
using Ads.Service.Analytics;
using Ads.Service.Mediation;
using Frostwhirl.Content;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using Frostwhirl.Platform.Ads;
using Integration.Ads;

namespace Frostwhirl.Workbench.Scenes;

/// <summary>The ads library over the house mediation, without the game. A button is lit while its advert is available.</summary>
public sealed class AdsLibraryScene() : WorkbenchScene("ads-library")
{
    private const string Placement = "workbench";
    /// <summary>
    /// With two dollar signs only doubled braces interpolate, so the single braces stay as JSON: {
    /// "value": ["workbench"] }.
    /// </summary>
    private const string Placements = $$"""{ "value": ["{{Placement}}"] }""";

    private static AdsConfig Config =>
        new()
        {
            IsRewardedEnable = true,
            IsInterEnabled = true,
            IsBannerEnabled = true,
            InterTimeoutAfterInter = 5,
            InterTimeoutAfterReward = 5,
            RewardPlacementsText = Placements,
            InterPlacementsText = Placements,
            BannerPlacementsText = Placements,
            InterPerformSteps = [1, 3],
        };

    protected override void Open(HeadlessHost host)
    {
        base.Open(host);
        Assets.Load<Template>(AdsInstaller.MediationPath).Spawn().Add(new AdSdkDefaultConfig()).RestoreDefaults();
        AdsServiceComponent.Instance.Initialize();
        AdsServiceComponent.Instance.RunSDK();
    }

    protected override void Build(SceneObject root)
    {
        var ads = root.Add(new AdsServiceComponent { AdsConfig = Config });
        var screen = new UiLayers(root).Screens;
        screen.StripedBackdrop(Wash.Mint);
        screen.Ribbon().FromTop(130).Caption.Text = "ADS LIBRARY";
        var journal = new Journal(screen.Panel(984, 620).FromTop(1380).Paragraph(null, 860, 520, 40));
        AdsModelInstaller.InstallAnalytics(journal);

        // Offer advances row through its closure, so the order of the calls below is the order on
        // screen.
        var (row, mediation) = (0, HouseAdMediation.Current);
        Offer("Interstitial", ads.IsInterstitialAvailable, () => Report(ads.ShowInterstitialAsync(Placement)).Forget());
        Offer("Rewarded", ads.IsRewardedAvailable, () => Report(ads.ShowRewardedAsync(Placement)).Forget());
        // The banner's state is read at each click, so one button both shows and hides it. The
        // cast gives the two method groups a common type.
        Offer(
            "Banner",
            ads.IsBannerAvailable,
            () => (mediation.IsBannerShowing ? (Action)ads.HideBanner : ads.ShowBanner)()
        );
        Offer("Fail next rewarded", _ => true, () => mediation.Failures.FailNextShow(AdKind.Rewarded));

        async Task Report(Task<bool> show) => journal.Track($"outcome: {await show}");

        void Offer(string name, Func<string, bool> isAvailable, Action act)
        {
            // The four rows land at 350, 535, 720 and 905 from the top.
            var button = screen.WideButton(null, Palette.Lilac, 720).FromTop(350 + 185 * row++);
            (button.Caption.Text, button.LockedTint) = (name, Palette.Steel.Lip);
            button.Clicked += act;
            // Availability is asked again while idling, not once at build, so the button follows
            // later changes.
            button.Object.Idling(_ => button.Interactable = isAvailable(Placement));
        }
    }

    /// <summary>Lists the latest events.</summary>
    private sealed class Journal(Label label) : IAdsAnalytics
    {
        private const int Lines = 9;

        private readonly List<string> _events = [];

        public void Track(string eventName, Dictionary<string, object?>? parameters = null)
        {
            // The full list is kept, but from the tenth event on the oldest drop off the label.
            _events.Add(eventName);
            label.Text = string.Join('\n', _events.TakeLast(Lines));
        }
    }
}
