/*
 * Lays out the shop's items in pages and keeps the selected cell, the preview and the controller
 * in step. Show opens the controller with this view, and FillContentList rebuilds the pages from
 * items grouped by category. A click travels from cell to page to SelectItem, which moves the
 * mark, redraws the preview and then tells the controller and the optional listener. Pages, dots
 * and pager entries are added together and cleared together, so one index serves them all.
 */
using CorvaneCommon.Common.Ui;
using CorvaneCommon.Shop.Data;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Ui;

namespace CorvaneCommon.Shop;

/// <summary>
/// The showroom: pages of cells, with each unlock category on pages of its own, and a preview of the selected item.
/// A fill marks the selected item's dot. Turning the pager to it, and the dots with the pager, is up to the scene.
/// </summary>
public class ShopView : Component
{
    private readonly List<ShopShowroomPage> _pages = [];
    private ShopController _shopController = null!;
    private ShopShowroomPage.ObjectPool _pagePool = null!;
    private ItemPreviewDrawer _itemPreviewDrawer = null!;

    public required Template ItemPreviewDrawerPrefab { get; init; }
    public required PageScroller ScrollPager { get; init; }
    public required PageIndicator PageIndicator { get; init; }
    public ShopViewListener? ShopViewListener { get; init; }

    /// <summary>The id of the inventory that is shown; the scene gives the first.</summary>
    public required string ShopInventoryCategory { get; set; }

    public ShopListElement? SelectedElement { get; private set; }
    public int SelectedPage => PageIndicator.SelectedPage;

    /// <summary>The unlock category of the page that is shown.</summary>
    public int CurrentCategory => _pages[ScrollPager.Page].CategoryId;

    public virtual void Show()
    {
        _shopController.Open(this);
        Object.Active = true;
    }

    public virtual void Hide()
    {
        RecycleShowroomPages();
        _shopController.Close();
        // Without this, the drawer would still remember the item and skip drawing it at the next
        // fill.
        _itemPreviewDrawer.Invalidate();
        Object.Active = false;
    }

    /// <summary>
    /// Each category starts a new page. With 9 cells to a page, categories of 10 and 3 items give
    /// pages of 9, 1 and 3 cells.
    /// </summary>
    public void FillContentList(ILookup<int, IShopItem> categorizedShopItems, IShopItem? selectedItem)
    {
        _itemPreviewDrawer.DrawPreview(selectedItem);
        RecycleShowroomPages();

        var selectedPage = 0;
        foreach (var category in categorizedShopItems)
        {
            ShopShowroomPage? page = null;
            foreach (var item in category)
            {
                // Compares references, unlike TryGet, which compares ids; a null selection marks
                // no cell.
                var isSelected = item == selectedItem;
                if (page is null || !page.BoundedAddElement(item, isSelected, out var cell))
                    cell = (page = AddPage()).AddElement(item, isSelected);
                // The cell was just added to the last page, so that page's index is the selected
                // one.
                if (isSelected)
                    (SelectedElement, selectedPage) = (cell, _pages.Count - 1);
            }
        }

        // Comes after the loop because the indicator ignores pages it does not have yet; with no
        // items, page 0 is ignored too.
        PageIndicator.SelectPage(selectedPage);
        ShopViewListener?.OnShopInventoryUpdated();
    }

    public void SelectItem(ShopListElement cell)
    {
        if (cell == SelectedElement)
            return;

        SelectedElement?.Select(false);
        (SelectedElement = cell).Select(true);
        _itemPreviewDrawer.DrawPreview(cell.Item);
        _shopController.OnItemSelected(cell.Item);
        ShopViewListener?.OnSelectShopListElement(ShopInventoryCategory, cell);
    }

    /// <summary>
    /// Does nothing when no page holds the item's id; the search stops at the first page that does.
    /// </summary>
    public void SelectItem(IShopItem item)
    {
        if (_pages.Select(page => page.TryGet(item)).FirstOrDefault(cell => cell is not null) is { } found)
            SelectItem(found);
    }

    /// <summary>
    /// Passes null when nothing is selected.
    /// </summary>
    public void OnUnlockClicked() => _shopController.UnlockItem(SelectedElement?.Item);

    public void OnUnlockRandomWithReward() => _shopController.UnlockRandomWithReward();

    public void OnInventoryCategorySelected(string inventoryCategoryId)
    {
        if (inventoryCategoryId == ShopInventoryCategory)
            return;

        // Set before the controller is called, so anything that runs during that call already
        // reads the new id.
        ShopInventoryCategory = inventoryCategoryId;
        _shopController.SelectInventoryCategory(inventoryCategoryId);
        ShopViewListener?.OnInventoryCategorySelected(inventoryCategoryId);
    }

    protected virtual void OnPageChanged(int page)
    {
        // The pager is emptied after the page list, so a change raised at that point finds no page
        // to take a category from.
        if (_pages.Count > 0)
            ShopViewListener?.OnPageChanged(page, CurrentCategory);
    }

    protected override void OnEnable() => ScrollPager.PageChanged += OnPageChanged;

    protected override void OnDisable() => ScrollPager.PageChanged -= OnPageChanged;

    // The profile may outlive the scene.
    protected override void OnDestroy() => _shopController.Close();

    [Inject]
    private void Construct(Container container, ShopController shopController, ShopShowroomPage.ObjectPool pagePool)
    {
        (_shopController, _pagePool) = (shopController, pagePool);
        _itemPreviewDrawer = container.Spawn<ItemPreviewDrawer>(ItemPreviewDrawerPrefab);
    }

    private ShopShowroomPage AddPage()
    {
        PageIndicator.AddPage();
        var page = _pagePool.Spawn(ScrollPager);
        // Needed on every spawn, since a page drops its subscribers when it is returned.
        page.SelectItem += SelectItem;
        _pages.Add(page);
        return page;
    }

    private void RecycleShowroomPages()
    {
        // The cell may come back for another item; if it were still held here, SelectItem would
        // ignore a click on it as already selected.
        SelectedElement = null;
        _pages.ForEach(_pagePool.Despawn);
        _pages.Clear();
        PageIndicator.Clear();
        ScrollPager.RemoveAllPages();
    }
}
