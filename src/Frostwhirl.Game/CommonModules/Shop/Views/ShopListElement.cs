/*
 * Shows one shop item as a clickable cell that is pooled and reused. Factory.Create takes a cell
 * from the pool and has OnSpawned fill it from the item; a click then raises SelectItem with the
 * cell itself. Dispose hands the cell back and forgets both pool and subscribers, so whoever
 * creates a cell must subscribe anew each time.
 */
using System.Globalization;
using CorvaneCommon.Shop.Data;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Ui;

namespace CorvaneCommon.Shop;

/// <summary>One cell of the showroom. It takes only clicks, so a drag that starts on it rises to the pager.</summary>
public sealed class ShopListElement : Button, IDisposable
{
    private IItemPool? _memoryPool;

    public event Action<ShopListElement>? SelectItem;

    public required SceneObject LockState { get; init; }
    public required SceneObject PriceHolder { get; init; }
    public required Label Cost { get; init; }
    public required SceneObject Selection { get; init; }
    public required Image ItemIcon { get; init; }
    public IShopItem Item { get; private set; } = null!;

    /// <summary>
    /// Reads the item, so it needs a filled cell: before the first OnSpawned, Item is null and the
    /// answer is false.
    /// </summary>
    public bool ShouldShowPrice() => Item is { IsLocked: true, CategoryId: (int)ShopCategory.UnlockForCoins };

    public void Select(bool isSelected) => Selection.Active = isSelected;

    /// <summary>Goes back to its pool.</summary>
    public void Dispose()
    {
        // The pool reference is cleared afterwards, so a second Dispose does not despawn the cell
        // twice.
        _memoryPool?.Despawn(this);
        (_memoryPool, SelectItem) = (null, null);
    }

    protected override void OnClicked() => SelectItem?.Invoke(this);

    /// <summary>
    /// Copies the lock and price state once; an item unlocked later keeps its old look here until a
    /// cell is filled for it again.
    /// </summary>
    private void OnSpawned(IShopItem item, Transform parent, IItemPool pool)
    {
        (Item, _memoryPool) = (item, pool);
        Transform.SetParent(parent, keepWorldPose: false);
        ItemIcon.Sprite = item.Icon;
        LockState.Active = item.IsLocked;
        PriceHolder.Active = ShouldShowPrice();
        Cost.Text = item.Cost.ToString(CultureInfo.InvariantCulture);
        Select(false);
    }

    public sealed class Factory(Container container, Template template, Transform holder, PoolSettings settings)
        : ComponentPool<ShopListElement>(container, template, holder, settings)
    {
        public ShopListElement Create(IShopItem item, Transform parent)
        {
            var cell = Spawn();
            cell.OnSpawned(item, parent, this);
            return cell;
        }
    }
}
