/*
 * Ties the shop view to the widgets around it. `OnStart` links the wallet panel to the profile,
 * grants the starting coins and shows the shop; `Update` then polls the view every frame and calls
 * `Follow` when another item is selected.
 */
using CorvaneCommon.Common.Ui;
using CorvaneCommon.Shop;
using CorvaneCommon.Shop.Data;
using CorvaneCommon.UserProfile;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Ui;
using UI.Tabs;

namespace Frostwhirl.Workbench.Scenes.CommonModules;

/// <summary>What the shop module leaves to its scene: it keeps the pager, dots, tabs, buttons and wallet in step.</summary>
internal sealed class ShopFront : Component, IUpdatable
{
    private IShopItem? _followed;

    public required ShopView View { get; init; }
    public required Dictionary<string, TabButtonView> Tabs { get; init; }
    public required Button OpenButton { get; init; }

    /// <summary>Lies over a greyed twin, which shows while there is nothing to unlock.</summary>
    public required Button UnlockButton { get; init; }
    public required NumberedPanel Wallet { get; init; }

    [Inject]
    private BaseUserProfileModel Profile { get; set; } = null!;

    void IUpdatable.Update()
    {
        OpenButton.Object.Active = !View.Object.Active;
        if (View.SelectedElement is { } cell && cell.Item != _followed)
            Follow(cell);
        // Recorded even when nothing is selected, so choosing the same item again after that
        // counts as a change.
        _followed = View.SelectedElement?.Item;
        View.PageIndicator.SelectPage(View.ScrollPager.Page);
    }

    protected override void OnStart()
    {
        // Subscribed before the coins are granted, so that the panel can hear of that first change
        // as well.
        Profile.OnWalletUpdated += () => Wallet.Draw((int)Profile.GetCurrencyCount(Currencies.COINS));
        Profile.TryUpdateWallet(Currencies.COINS, DemoShop.StartingCoins);
        View.Show();
    }

    private void Follow(ShopListElement cell)
    {
        // A cell's parent is its page, so the parent's place among its siblings is the page
        // number.
        View.ScrollPager.GoToPage(cell.Transform.Parent!.SiblingIndex, atOnce: true);
        UnlockButton.Object.Active = cell.Item.IsLocked;
        foreach (var (inventory, tab) in Tabs)
            if (inventory == View.ShopInventoryCategory)
                tab.ActiveState();
            else
                tab.InactiveState();
    }
}
