/*
 * Starts the whole game and lays a canvas of three buttons over its active scene. Each button
 * awaits a show through the game's own services and writes the boolean result to a shared title.
 * The level threshold and both timeouts are set to zero first, so that they do not hold an advert
 * back.
 */
using Frostwhirl.Content;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using Frostwhirl.Platform;
using Integration.Ads;
using Integration.Remote;
using UI.NoAds;

namespace Frostwhirl.Workbench.Scenes;

/// <summary>The banner, and buttons that ask the real ad service for the other two kinds of advert.</summary>
public sealed class AdvertsScene() : WorkbenchScene("adverts")
{
    private const int Order = 15;

    protected override void Open(HeadlessHost host)
    {
        var game = host.StartGame();
        var (ads, gate, config) = (
            game.Get<AdsService>(),
            game.Get<AdsAvailableService>(),
            game.Get<GameRemoteConfig>()
        );
        (config.InterStartLevel, config.InterTimeout, config.RewardedTimeout) = (0, 0, 0);

        var root = host.World.Scenes.Active.Root.ChildCanvas("Adverts", Order).Object;
        root.StripedBackdrop(Wash.Sky);
        var outcome = root.Title(size: FontSizes.Header).At(0, 520);
        Offer(300, "Interstitial", () => ads.ShowInterstitialAwaitable(InterstitialPlacements.MatchScreen));
        Offer(100, "Rewarded", Rewarded);
        Offer(-100, "Offline", Offline);

        // The show is attempted only if the gate agrees, so False can come from either step.
        async Task<bool> Rewarded() => await gate.IsRewardedAvailable() && await ads.ShowRewardedAwaitable("workbench");

        async Task<bool> Offline()
        {
            // The flag stays set across the whole await, so both the gate and the show run
            // offline.
            Outside.Web.IsOffline = true;
            var rewarded = await Rewarded();
            Outside.Web.IsOffline = false;
            return rewarded;
        }

        void Offer(float y, string name, Func<Task<bool>> show)
        {
            var button = root.WideButton(null, Palette.Lilac).At(0, y);
            button.Caption.Text = name;
            button.Clicked += () => Report().Forget();

            async Task Report() => outcome.Text = $"{name}: {await show()}";
        }
    }
}
