/*
 * Binds what the scene's windows, shop, panels, effects and toasts are made from. The extensions
 * in WindowBindings do the repeated work: Window binds a controller and registers it with the
 * window manager, Panel binds a view, model and controller that start with the scene but stay
 * unknown to the manager, and plain Single calls cover the rest. The templates and the parent are
 * required at construction, because InstallEffects hands them to factories.
 */
using DevTools;
using Frostwhirl.Engine.Injection;
using Game.PickUps;
using UI.Chests;
using UI.CoinFlight;
using UI.CoinsBar;
using UI.Fade;
using UI.KeysPanel;
using UI.NoAds;
using UI.Notifications;
using UI.Reactions;
using UI.Settings;
using UI.Windows;
using UI.Windows.DailyQuest;
using UI.Windows.GameScreen;
using UI.Windows.Gift;
using UI.Windows.LevelGift;
using UI.Windows.MainScreen;
using UI.Windows.Order;
using UI.Windows.RateUs;
using UI.Windows.Sell;
using UI.Windows.Shop;

namespace Installers;

/// <summary>The bindings of the "Ui" scene, which also sees those of the "Game" scene.</summary>
public sealed class UiSceneInstaller : IInstaller
{
    public required Template CoinView { get; init; }
    public required Template StageView { get; init; }
    public required Template SmileView { get; init; }

    /// <summary>Where pooled canvas objects are made.</summary>
    public required Transform CoinsParent { get; init; }

    public void InstallBindings(Container container)
    {
        // First, and so disposed last: its reset must come after whatever the others pay out as they end.
        container.Single<DebugHelper>().WithInterfaces();
        InstallWindows(container);
        InstallShop(container);
        InstallHud(container);
        InstallEffects(container);
        InstallToasts(container);
    }

    private static void InstallWindows(Container container)
    {
        // Once created, the manager resolves the registrations that the Window calls add, and
        // through them the controllers. A window bound without one makes its show command throw.
        container.WindowManager();
        container.Window<MainScreenWindowView, MainScreenWindowModel, MainScreenWindowController>();
        container.Window<GameScreenWindowView, GameScreenWindowModel, GameScreenWindowController>();
        container.Window<OrderWindowView, OrderWindowModel, OrderWindowController>();
        container.Window<SellWindowView, SellWindowModel, SellWindowController>();
        container.Window<ChestWindowView, ChestWindowModel, ChestWindowController>();
        container.Window<LevelGiftWindowView, LevelGiftWindowModel, LevelGiftWindowController>();
        container.Window<GiftWindowView, GiftWindowModel, GiftWindowController>();
        // Not registered with the manager, so window commands cannot show it; the gift window they
        // can show is the one bound above.
        container.Single<GiftWindowsController>();
        // The three-type Window needs a view from the scene. This window has only a model to bind,
        // so the model is bound by hand and the controller through the one-type form.
        container.Single<RateUsWindowModel>();
        container.Window<RateUsWindowController>();
        container.Window<DailyQuestWindowView, DailyQuestWindowModel, DailyQuestWindowController>();
        // The opposite case: a view in the scene but no model, so again only the controller goes
        // through Window.
        container.Single<NoAdsWindowView>().FromScene();
        container.Window<NoAdsWindowController>();
        container.Single<AdsAvailableService>();
    }

    private static void InstallShop(Container container)
    {
        container.Window<ShopView, ShopModel, ShopController>();
        container.Single<ShopPreview>().FromScene();
        container.Single<TabWindowModel.Factory>();
        container.Single<TabWindowController.Factory>();
    }

    private static void InstallHud(Container container)
    {
        // As panels these are never the opened window, so hiding or switching windows leaves them
        // alone.
        container.Panel<CoinsBarView, CoinsBarModel, CoinsBarController>();
        container.Panel<KeysPanelView, KeysPanelModel, KeysPanelController>();
        container.Panel<SettingsPanelView, SettingsPanelModel, SettingsPanelController>();
    }

    private static void InstallToasts(Container container)
    {
        container.Single<NotificationController>().WithInterfaces();
        container.Single<IngredientNotificationView>().FromScene();
        container.Single<QuestNotificationView>().FromScene();
        container.Single<QuestNotificationController>().WithInterfaces();
    }

    private void InstallEffects(Container container)
    {
        container.Single<CoinsSpawnerService>().WithInterfaces();
        container.Single<CoinsSpawnerView>().FromScene();
        // Coins get both a template and the parent they are made under; the two factories below
        // get only a template.
        container.Single<UICoinView.Factory>().WithArguments(CoinView, CoinsParent);
        // Inside the angle brackets StageView is the class, while the argument is the Template
        // property of the same name. SmileView below works the same way.
        container.Single<StageView.Factory>().WithArguments(StageView);
        container.Single<SmileView.Factory>().WithArguments(SmileView);
        container.Single<ReactionPanelController>().WithInterfaces();
        container.Single<ReactionPanelView>().FromScene();
        container.Single<FadeEffectController>();
        container.Single<FadeEffectView>().FromScene();
    }
}
