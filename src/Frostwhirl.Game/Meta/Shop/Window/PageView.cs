/*
 * Fills a fixed set of cells from a page's data, passes their taps on as item ids, and runs the
 * purchase animation. UpdatePage has to come first, since finding, selecting and opening a cell go
 * by the id it was given. The animation is a routine that steps through the cells' own tweens, one
 * cell after another.
 */
namespace UI.Windows.Shop;

/// <summary>One page of a shop tab: a fixed grid of cells.</summary>
public sealed class PageView : Component
{
    private const float Stagger = 0.05f;

    public event Action<string>? OnSkinSelected;

    /// <summary>At least as many as the catalogue has items to a page.</summary>
    public required ShopItem[] ShopItems { get; init; }
    public bool AvailableSell { get; private set; }

    public void UpdatePage(PageData data)
    {
        AvailableSell = data.SellAvailable;
        foreach (var (index, info) in data.ShopItemInfos.Index())
            ShopItems[index].Init(info);
    }

    public void SelectItem(string skinId)
    {
        foreach (var cell in ShopItems)
        {
            if (cell.ItemID == skinId)
                cell.Equip();
            else
                cell.Deselect();
        }
    }

    public bool Contains(string itemId) => GetIndexOf(itemId) >= 0;

    /// <summary>
    /// Gives -1 when no cell holds the item, which Contains relies on.
    /// </summary>
    public int GetIndexOf(string itemId) => Array.FindIndex(ShopItems, cell => cell.ItemID == itemId);

    public List<int> LockedItemsIndexes() =>
        [.. Enumerable.Range(0, ShopItems.Length).Where(index => ShopItems[index].IsLocked)];

    public void Show() => ShowItemsImmediate();

    public void ShowItems(float duration) => EachInTurn((cell, delay) => cell.Show(delay, duration));

    public void HideItems(float duration) => EachInTurn((cell, delay) => cell.Hide(delay, duration));

    public void ShowItemsImmediate() => Array.ForEach(ShopItems, cell => cell.Show(0, 0));

    public void HideItemsImmediate() => Array.ForEach(ShopItems, cell => cell.Hide(0, 0));

    /// <summary>Hops a highlight over the other locked cells, then opens this one. Hiding the page stops it.</summary>
    public void OpenItem(string skinId, Action callback) => StartRoutine(UnlockAnimation(skinId, callback));

    protected override void OnCreate()
    {
        foreach (var cell in ShopItems)
            cell.OnClick += ShopItem_OnClick;
    }

    private IEnumerable<Rest> UnlockAnimation(string targetSkinId, Action callback)
    {
        var target = GetIndexOf(targetSkinId);
        // The bought cell still counts as locked here, because its info is not refreshed before
        // the animation; hence the removal. With cells 0, 2 and 5 locked and 2 bought, the
        // highlight visits 0 and 5 in random order, and then 2 opens.
        var others = LockedItemsIndexes();
        others.Remove(target);
        Chance.Dice.Shuffle(others);

        foreach (var cell in others.Select(index => ShopItems[index]))
        {
            var isReady = false;
            cell.AnimationIn(() =>
            {
                cell.AnimationOut();
                isReady = true;
            });
            // Waits for the cell to be fully raised; it sinks back while the next one rises.
            while (!isReady)
                yield return Rest.OneStep;
        }

        ShopItems[target].Open(callback);
    }

    private void EachInTurn(Action<ShopItem, float> animate)
    {
        // Each cell starts 0.05 s after the one before, so the fourth waits 0.15 s.
        foreach (var (index, cell) in ShopItems.Index())
            animate(cell, index * Stagger);
    }

    private void ShopItem_OnClick(ShopItem cell) => OnSkinSelected?.Invoke(cell.ItemID);
}
