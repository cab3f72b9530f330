using Frostwhirl.Engine.Injection;
using UI.CoinFlight;
using UI.CoinsBar;
using UI.Fade;
using UI.KeysPanel;
using UI.NoAds;
using UI.Settings;
using UI.Windows;

namespace Installers;

/// <summary>The bindings of the "Ui" scene, which also sees those of the "Game" scene.</summary>
public sealed class UiSceneInstaller : IInstaller
{
    public required Template CoinView { get; init; }

    /// <summary>Where pooled canvas objects are made.</summary>
    public required Transform CoinsParent { get; init; }

    public void InstallBindings(Container container)
    {
        InstallWindows(container);
        InstallHud(container);
        InstallEffects(container);
    }

    private static void InstallWindows(Container container)
    {
        container.WindowManager();
        container.Single<NoAdsWindowView>().FromScene();
        container.Window<NoAdsWindowController>();
        container.Single<AdsAvailableService>();
    }

    private static void InstallHud(Container container)
    {
        container.Panel<CoinsBarView, CoinsBarModel, CoinsBarController>();
        container.Panel<KeysPanelView, KeysPanelModel, KeysPanelController>();
        container.Panel<SettingsPanelView, SettingsPanelModel, SettingsPanelController>();
    }

    private void InstallEffects(Container container)
    {
        container.Single<CoinsSpawnerService>().WithInterfaces();
        container.Single<CoinsSpawnerView>().FromScene();
        container.Single<UICoinView.Factory>().WithArguments(CoinView, CoinsParent);
        container.Single<FadeEffectController>();
        container.Single<FadeEffectView>().FromScene();
    }
}
