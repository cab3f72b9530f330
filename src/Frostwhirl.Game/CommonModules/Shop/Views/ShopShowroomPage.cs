/*
 * Groups pooled cells into one page and passes their clicks on through its own SelectItem event.
 * The page's pool attaches each spawned page to the pager, and on despawn has it return its cells.
 * ShopView fills a page through BoundedAddElement until that refuses, then starts another.
 */
using System.Diagnostics.CodeAnalysis;
using CorvaneCommon.Shop.Data;
using CorvaneCommon.Shop.Settings;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Ui;

namespace CorvaneCommon.Shop;

/// <summary>One page of cells, all of the same unlock category.</summary>
public sealed class ShopShowroomPage : Component
{
    private readonly List<ShopListElement> _shopItemViews = [];
    private ShopListElement.Factory _cells = null!;
    private int _maxElementsPerPage;

    public event Action<ShopListElement>? SelectItem;

    /// <summary>
    /// Taken from the first cell, so the page must hold at least one; on an empty page the index
    /// throws.
    /// </summary>
    public int CategoryId => _shopItemViews[0].Item.CategoryId;

    /// <summary>The cell of the item with the same id, or null.</summary>
    public ShopListElement? TryGet(IShopItem item) =>
        _shopItemViews.Find(cell => cell.Item.InventoryId == item.InventoryId);

    /// <summary>False when the page is full.</summary>
    public bool BoundedAddElement(IShopItem item, bool isSelected, [NotNullWhen(true)] out ShopListElement? cell)
    {
        // With a maximum of 9, the ninth item is added while the count is 8, and the tenth gets
        // null.
        cell = _shopItemViews.Count < _maxElementsPerPage ? AddElement(item, isSelected) : null;
        return cell is not null;
    }

    /// <summary>
    /// Does not check the limit. ShopView uses it for the first cell of a new page, which therefore
    /// is never left empty.
    /// </summary>
    public ShopListElement AddElement(IShopItem item, bool isSelected)
    {
        var cell = _cells.Create(item, Transform);
        cell.Select(isSelected);
        BindShopElementEvents(cell);
        _shopItemViews.Add(cell);
        return cell;
    }

    /// <summary>
    /// The lambda reads the page's event at click time, so handlers attached after the cell was
    /// added are called too.
    /// </summary>
    public void BindShopElementEvents(ShopListElement cell) =>
        cell.SelectItem += selected => SelectItem?.Invoke(selected);

    /// <summary>Returns its cells and drops its subscribers.</summary>
    public void Unbind()
    {
        // Disposing also clears each cell's subscribers, so a reused cell no longer reports to
        // this page.
        _shopItemViews.ForEach(cell => cell.Dispose());
        _shopItemViews.Clear();
        SelectItem = null;
    }

    [Inject]
    private void Construct(ShopListElement.Factory cells, ShopConfiguration configuration) =>
        (_cells, _maxElementsPerPage) = (cells, configuration.MaxItemsPerPage);

    public sealed class ObjectPool(Container container, Template template, Transform holder, PoolSettings settings)
        : ComponentPool<ShopShowroomPage>(container, template, holder, settings)
    {
        public ShopShowroomPage Spawn(PageScroller pager)
        {
            var page = Spawn();
            pager.AddPage(page.Transform);
            return page;
        }

        protected override void OnDespawned(ShopShowroomPage item)
        {
            item.Unbind();
            base.OnDespawned(item);
        }
    }
}
