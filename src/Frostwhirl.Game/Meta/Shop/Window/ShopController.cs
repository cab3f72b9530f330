/*
 * Creates a tab for each inventory at start-up and keeps one of them selected, to which it passes
 * the showing and hiding of the window. Initialize has to run before the first ShowWindow and
 * needs at least one inventory, since the first tab becomes the selected one. A tab's own
 * TabSelected event makes the switch.
 */
using Audio;
using Frostwhirl.Engine.Injection;
using Integration.Analytics;
using UI.Windows.MainScreen;

namespace UI.Windows.Shop;

/// <summary>The shop: a tab for each kind of skin. It opens on the tab that it was closed on.</summary>
public sealed class ShopController(
    ShopView view,
    ShopModel model,
    WindowSwitcher windows,
    GameAnalytics analytics,
    TabWindowController.Factory tabControllerFactory,
    TabWindowModel.Factory tabModelFactory,
    ShopPreview preview
) : BaseWindowController(view), IStartingService, IDisposable
{
    private readonly List<TabWindowController> _tabs = [];

    public TabWindowController SelectedTab { get; private set; } = null!;

    public void Initialize()
    {
        view.OnCloseButtonClick += CloseButtonClick;
        foreach (var inventory in model.InventoryItems)
        {
            var tab = tabControllerFactory.Create();
            // Binding comes first because Initialize uses both the view and the model.
            tab.Bind(view.AddTab(), tabModelFactory.Create());
            // The tab is not in the list yet, so the count is its index: 0 for the first.
            tab.Initialize(inventory.InventoryId, _tabs.Count);
            tab.TabSelected += OnTabSelected;
            _tabs.Add(tab);
        }

        SelectedTab = _tabs[0];
    }

    public void Dispose() => view.OnCloseButtonClick -= CloseButtonClick;

    public override void ShowWindow()
    {
        base.ShowWindow();
        preview.Show();
        analytics.OpenShop();
        SelectedTab.ShowWindow();
        // Follows ShowWindow, which picks the page whose cells now pop in.
        SelectedTab.ShowAnimation();
    }

    public override void HideWindow()
    {
        SelectedTab.HideWindow();
        preview.Hide();
        analytics.CloseShop();
        base.HideWindow();
    }

    private void OnTabSelected(string inventoryId)
    {
        if (inventoryId == SelectedTab.InventoryId)
            return;

        // Hiding the old tab first ends its swipe input and completes a purchase still being
        // revealed.
        SelectedTab.HideWindow();
        SelectedTab = _tabs.First(tab => tab.InventoryId == inventoryId);
        SelectedTab.ShowWindow();
    }

    private void CloseButtonClick()
    {
        TapticBroker.Vibrate(TaptickValue.ImpactLight);
        model.ShopClosed();
        windows.SwitchTo<MainScreenWindowController>();
    }
}
