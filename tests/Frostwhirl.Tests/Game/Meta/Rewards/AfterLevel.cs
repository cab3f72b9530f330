using Core.Data;
using Core.Providers;
using CorvaneCommon.UserProfile;
using Frostwhirl.Engine.Ui;
using Frostwhirl.Testing;
using Game.Levels;
using Integration.Ads;
using Integration.Analytics;
using Integration.Remote;
using UI.Windows;

namespace Frostwhirl.Tests.Game.Meta.Rewards;

/// <summary>The real game as if a level had just been served, so that a test can open any window of the chain.</summary>
internal sealed class AfterLevel : IDisposable
{
    /// <param name="level">Counted from 0.</param>
    public AfterLevel(int level = 0, int keys = 0, bool isGiftDue = false, string? dataFolder = null)
    {
        Host = new HeadlessHost(dataFolder: dataFolder);
        Game = Host.StartGame(share: true);
        Host.RunUntil(Get<AdsService>().RewardedAvailable);
        Level = level;
        Get<UserKeysDataProvider>().AddKeys(keys);
        Saved.LevelsPassedFromGift = Get<GameRemoteConfig>().GiftLevelCount - (isGiftDue ? 0 : 1);
    }

    public HeadlessHost Host { get; }
    public RunningGame Game { get; }
    public ShopDataProvider Shop => Get<ShopDataProvider>();
    public UserGameData Saved => Game.Record<UserGameData>();
    public BaseWindowController? Window => Get<WindowsController>().OpenedWindow;
    public int Coins => (int)Get<BaseUserProfileModel>().GetCurrencyCount(Currencies.COINS);

    public int Level
    {
        set => Game.Record<LevelData>().CurrentLevel = value;
    }

    /// <summary>The placements of the rewarded adverts that were started.</summary>
    public IEnumerable<string> Adverts => Reported(Events.RewardedStart, Parameters.Placement);

    public T Get<T>()
        where T : class => Game.Get<T>();

    public void Open<TWindow>()
        where TWindow : BaseWindowController => Get<WindowSwitcher>().SwitchTo<TWindow>();

    /// <summary>One parameter of each analytics event of a name.</summary>
    public IEnumerable<string> Reported(string name, string parameter) =>
        Host.TrackerLines("app-stats")
            .Where(line => (string?)line["event"] == name)
            .Select(line => (string)line["parameters"]![parameter]!);

    /// <summary>Waits for the first button, then clicks them all within one step: quicker than any gate can answer.</summary>
    public void ClickAtOnce(params Button[] buttons)
    {
        Host.RunUntil(() => buttons.All(button => button.CanBeUsed));
        foreach (var button in buttons)
        {
            ((IPressTarget)button).OnPress(default);
            ((IClickTarget)button).OnClick(default);
        }
    }

    public void Dispose() => Host.Dispose();
}
