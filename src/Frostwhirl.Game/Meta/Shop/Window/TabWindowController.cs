/*
 * Connects one tab's view to its model: taps, swipes and button clicks come in, the model decides
 * and saves, and the view and the 3D stage are redrawn from fresh data. Bind must come before
 * Initialize, and Initialize before the tab is shown. A purchase has two steps: the model pays and
 * opens the item at once, and CompletePurchase equips it when the animation ends or the tab is
 * hidden. Swipes are heard only between ShowWindow and HideWindow.
 */
using Frostwhirl.Engine.Injection;
using Game.Signals;
using Integration.Analytics;
using PlayerInput;

namespace UI.Windows.Shop;

/// <summary>One tab of the shop: turning its pages, and equipping, buying and following for its items.</summary>
public sealed class TabWindowController(
    ShopPreview preview,
    IPlayerInput playerInput,
    SignalBus signalBus,
    GameAnalytics analytics
) : ISwipeListener
{
    private TabWindowModel _model = null!;

    // Paid for and saved, but not yet revealed and equipped.
    private string? _boughtItemId;

    public event Action<string>? TabSelected;

    public TabWindowView View { get; private set; } = null!;
    public string InventoryId => _model.InventoryId;
    public bool UnlockAnimation => _boughtItemId is not null;

    private int PageNumber => View.PageStrip.PageNumber;

    public void Bind(TabWindowView view, TabWindowModel model) => (View, _model) = (view, model);

    public void Initialize(string inventoryId, int tabNumber)
    {
        // Has to come first, since GetData looks the inventory up by this id.
        _model.SetData(inventoryId);
        var data = _model.GetData();
        View.Init(data, tabNumber);
        Preview(data.SelectedItemId);

        View.OnTabSelected += OnTabSelected;
        View.OnSkinSelected += OnSkinSelected;
        View.OnUnlockRandomSkin += OnUnlockRandomSkin;
        View.OnFollowClick += OnFollowClick;
    }

    /// <summary>Opens on the page of the equipped item.</summary>
    public void ShowWindow()
    {
        var data = _model.GetData();
        preview.ShowPreview(InventoryId);
        // Brings back the equipped item if a social one was being previewed when the tab was left.
        Preview(data.SelectedItemId);

        var page = data.TabWindowDatas.FindIndex(page =>
            page.ShopItemInfos.Exists(item => item.ShopItemID == data.SelectedItemId)
        );
        // The index is -1 when no page holds the equipped item, and Max then picks the first page.
        View.UpdateData(data, Math.Max(page, 0));
        View.Show();
        playerInput.Subscribe(this);
    }

    public void HideWindow()
    {
        playerInput.Unsubscribe(this);
        View.Hide();
        // Hiding has stopped the animation that would have done it.
        CompletePurchase();
    }

    public void ShowAnimation() => View.ShowAnimation(PageNumber);

    public void OnInputSwipe(int direction)
    {
        if (!UnlockAnimation)
            View.TurnPage(direction);
    }

    private void OnTabSelected() => TabSelected?.Invoke(InventoryId);

    private void OnSkinSelected(string itemId)
    {
        // Three outcomes: an unowned social item is only previewed, an owned item is equipped, and
        // a locked one changes nothing.
        if (_model.BySocial(itemId))
        {
            Preview(itemId);
            View.SocialState(itemId);
        }
        else if (_model.SetSelectedItem(itemId))
        {
            AnnounceEquipped();
        }
    }

    private void OnUnlockRandomSkin()
    {
        if (UnlockAnimation || _model.UnlockRandomSkin(PageNumber) is not { } itemId)
            return;

        // Set before the animation starts, so that hiding the tab in the middle of it can still
        // finish the purchase.
        _boughtItemId = itemId;
        analytics.Shop(Values.BuyNewCup);
        View.OpenItem(itemId, CompletePurchase);
    }

    private void CompletePurchase()
    {
        // Both the animation's end and HideWindow call this; whichever comes first clears the id,
        // and the other finds nothing to do.
        if (_boughtItemId is null)
            return;

        _model.SetSelectedItem(_boughtItemId);
        _boughtItemId = null;
        AnnounceEquipped();
    }

    private void OnFollowClick(string itemId)
    {
        if (_model.OpenSocial(itemId))
            AnnounceEquipped();
    }

    private void AnnounceEquipped()
    {
        var data = _model.GetData();
        // Also unlocks the cells and the footer after a purchase, and stays on the current page.
        View.UpdateData(data, PageNumber);
        Preview(data.SelectedItemId);
        signalBus.FireIfDeclared(new OnSkinChangedSignal(InventoryId));
    }

    private void Preview(string itemId) => preview.UpdatePreview(InventoryId, _model.ItemPrefab(itemId));

    public sealed class Factory : Factory<TabWindowController>;
}
