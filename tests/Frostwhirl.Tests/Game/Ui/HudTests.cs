/*
 * Follows coins and keys from the game's services to what the screen shows, and checks the fade
 * between screens. Most tests start a game in a headless host, call a service or fire a signal,
 * and advance time in small steps to look at animations midway. `Wallet` reads the credited
 * amount, while `Flying` finds the coins still on their way. The difference between those two is
 * what the flight tests are about.
 */
using Core.Providers;
using CorvaneCommon.UserProfile;
using DailyQuests;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Ui;
using Game.Signals;
using UI.CoinFlight;
using UI.CoinsBar;
using UI.Fade;
using UI.KeysPanel;

namespace Frostwhirl.Tests.Game.Ui;

public class HudTests
{
    [Fact]
    public void The_counters_follow_the_wallet_and_the_keys()
    {
        using var host = new HeadlessHost();
        var game = host.StartGame();
        var (bar, panel, keys) = (
            game.Get<CoinsBarView>(),
            game.Get<KeysPanelView>(),
            game.Get<UserKeysDataProvider>()
        );
        Assert.Equal("0", bar.CoinsCountText.Text);
        Assert.Equal([0, 0, 0], panel.Keys.Select(key => key.ActiveState.Alpha));

        // The amounts add up to 12.7 and the bar shows 12, so fractions are cut off, not rounded.
        // The short runs make the bar's pulses overlap, and its scale must still settle at one.
        foreach (var amount in (double[])[5, 7, 0.7])
        {
            game.Get<BaseUserProfileModel>().TryUpdateWallet(Currencies.COINS, amount);
            keys.AddKey();
            host.Run(0.1f);
        }
        Assert.Equal("12", bar.CoinsCountText.Text);
        Assert.True(bar.ScaleTransform.LocalScale.X > 1.1f);

        keys.RemoveKey();
        game.Get<KeysPanelController>().UpdateVisible(false);
        host.Run(0.05f);
        Assert.True(panel.CanvasGroup.Alpha < 1);
        // Showing the panel again while it is fading out must win and bring it back to full alpha.
        game.Get<KeysPanelController>().UpdateVisible(true);
        host.Run(0.5f);
        Assert.Equal([1, 1, 0], panel.Keys.Select(key => key.ActiveState.Alpha));
        Assert.Equal(1, panel.CanvasGroup.Alpha);
        Near.Equal(Vector3.One, bar.ScaleTransform.LocalScale);
        Near.Equal(Vector3.One, panel.ScaleTransform.LocalScale);
    }

    [Fact]
    public void Each_flight_is_credited_when_it_lands_and_its_coins_are_used_again()
    {
        using var host = new HeadlessHost();
        var game = host.StartGame();
        double? coinsAtEnd = null;

        game.Get<SignalBus>().Fire(new CoinCollectedSignal(new(0.25f, 0.5f, 0), Reward: 5));
        var coins = Flying(host);
        Assert.Equal(15, coins.Count);
        // The signal's position is a share of the screen and the canvas origin is its centre: a
        // quarter from the left is -Width / 4.
        Assert.All(coins, coin => Near.Equal(new Vector3(-Canvas.Width / 4, 0, 0), coin.Transform.Position));

        host.Run(0.3f);
        game.Get<CoinsSpawnerService>().SpawnCoins(Vector3.Zero, 20, () => coinsAtEnd = Wallet(game));
        host.Run(0.47f);
        // After 0.77 seconds the coins have reached the target but nothing is credited yet; that
        // happens within the next 0.06.
        Assert.Equal(0, Wallet(game));
        Assert.All(
            coins,
            coin => Near.Equal(game.Get<CoinsSpawnerView>().TargetRect.Position, coin.Transform.Position)
        );

        host.Run(0.06f);
        Assert.Equal((5, null), (Wallet(game), coinsAtEnd));
        host.Run(0.3f);
        // The callback sees 5 + 20, so it runs after its own flight has been credited.
        Assert.Equal(25, coinsAtEnd);
        Assert.Empty(Flying(host));

        game.Get<CoinsSpawnerService>().SpawnCoins(Vector3.Zero, 0);
        // Two overlapping flights needed 15 coins each. A third one after both have landed creates
        // no more.
        Assert.Equal(30, game.Get<CoinsSpawnerView>().Object.AllBelow<UICoinView>().Count);
    }

    [Fact]
    public void Quests_hear_of_coins_as_they_take_off()
    {
        using var host = new HeadlessHost();
        var quests = new QuestEvents();

        host.StartGame().Ui.Create<CoinsSpawnerService>(quests).SpawnCoins(Vector3.Zero, 40);

        // No time has passed since the spawn, so the event cannot depend on the landing.
        Assert.Equal([(EventType.EarnCoins, 40)], quests);
    }

    [Fact]
    public void Coins_still_in_the_air_at_shutdown_are_saved_once()
    {
        using var folder = new TemporaryFolder();
        using (var host = new HeadlessHost(dataFolder: folder.Path))
        {
            var coins = host.StartGame().Get<CoinsSpawnerService>();
            coins.SpawnCoins(Vector3.Zero, 100);
            host.Run(1);
            // This flight is cut short by the shutdown: its 20 coins must be saved, but its
            // callback must not run.
            coins.SpawnCoins(Vector3.Zero, 20, () => Assert.Fail("A window's flow went on during shutdown."));
            coins.SpawnCoins(Vector3.Zero, 3);
            host.Run(0.2f);
        }

        using var restarted = new HeadlessHost(dataFolder: folder.Path);
        // 100 had landed and 20 + 3 were in the air; crediting any flight twice or losing one
        // would change the sum.
        Assert.Equal("123", restarted.StartGame().Get<CoinsBarView>().CoinsCountText.Text);
    }

    [Fact]
    public void A_fade_calls_back_at_full_cover_unless_another_replaces_it()
    {
        using var host = new HeadlessHost();
        var game = host.StartGame();
        var (fade, veil) = (game.Get<FadeEffectController>(), game.Get<FadeEffectView>().FadeImage);
        var calls = new List<(string, float)>();

        fade.Fade(() => calls.Add(("first", veil.Alpha)));
        host.Run(0.3f);
        // Replaces the first fade before it reaches full cover, so the first callback is dropped
        // for good.
        fade.Fade(() => calls.Add(("second", veil.Alpha)));
        host.Run(0.45f);
        Assert.Empty(calls);

        host.Run(0.45f);
        Assert.Equal([("second", 1)], calls);
        // The veil clears by itself after the callback.
        Assert.Equal(0, veil.Alpha);
    }

    private static double Wallet(RunningGame game) =>
        game.Get<BaseUserProfileModel>().GetCurrencyCount(Currencies.COINS);

    /// <summary>
    /// Landed coins stay in the scene for reuse, so only running ones count.
    /// </summary>
    private static List<UICoinView> Flying(HeadlessHost host) =>
        [.. host.World.Scenes.All<UICoinView>().Where(coin => coin.IsRunning)];

    private sealed class QuestEvents : List<(EventType, int)>, IEventsLogger
    {
        public void LogEvent(EventType type) => Add((type, 1));

        public void LogEventWithValue(EventType type, int value) => Add((type, value));
    }
}
