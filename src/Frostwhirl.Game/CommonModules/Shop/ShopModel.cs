using CorvaneCommon.Shop.Data;
using CorvaneCommon.Shop.Settings;
using CorvaneCommon.UserProfile;
using Frostwhirl.Engine.Ui;

namespace CorvaneCommon.Shop;

/// <summary>One inventory of the catalogue at a time, as it stands for this player.</summary>
public sealed class ShopModel(BaseUserProfileModel profile, IEnumerable<IShopInventory> shopInventories)
{
    private List<IShopItem> _inventory = [];
    private IShopInventory? _current;
    private IShopItem? _selectedShopItem;

    public event Action? OnInventoryUpdated;

    /// <summary>By unlock category, in the order in which each first occurs.</summary>
    public ILookup<int, IShopItem> CategorizedInventory => _inventory.ToLookup(item => item.CategoryId);

    /// <summary>Gives the equipped item. Setting it equips one that the player owns, and passes over any other.</summary>
    public IShopItem? SelectedItem
    {
        get => _inventory.Find(item => item.InventoryId == profile.GetEquippedItemId(Current.CategoryId));
        set
        {
            if (value == _selectedShopItem)
                return;

            _selectedShopItem = value;
            if (value is { IsLocked: false } && profile.HasItem(value.InventoryId))
                profile.EquipItem(Current.CategoryId, value.InventoryId);
        }
    }

    public List<IShopItem> LockedForRewardItems =>
        _inventory.FindAll(item => item is { CategoryId: (int)ShopCategory.UnlockAsReward, IsLocked: true });

    private IShopInventory Current => _current ?? throw new InvalidOperationException("No inventory is loaded.");

    public void Initialize(string categoryInventoryId)
    {
        LoadCategoryInventory(categoryInventoryId);
        // Something may have been won while the shop was closed.
        if (_inventory.Exists(item => item.IsLocked && profile.HasItem(item.InventoryId)))
            LoadInventory();
        profile.OnInventoryUpdated += LoadInventory;
    }

    public void LoadCategoryInventory(string inventoryCategoryId)
    {
        if (inventoryCategoryId == _current?.CategoryId)
            return;

        _current =
            shopInventories.FirstOrDefault(inventory => inventory.CategoryId == inventoryCategoryId)
            ?? throw new KeyNotFoundException($"The shop has no inventory \"{inventoryCategoryId}\".");
        LoadInventory();
    }

    public void LoadInventory()
    {
        _inventory =
        [
            .. Current.Inventory.Select(good => new InventoryGood(
                good,
                isLocked: good.IsLocked && !profile.HasItem(good.InventoryId)
            )),
        ];
        OnInventoryUpdated?.Invoke();
    }

    public IEnumerable<IShopItem> GetCategoryItems(int category) => CategorizedInventory[category];

    /// <summary>Drops every subscriber and stops following the profile, until the next <see cref="Initialize"/>.</summary>
    public void Dispose()
    {
        OnInventoryUpdated = null;
        profile.OnInventoryUpdated -= LoadInventory;
    }

    /// <summary>Compared by reference, so that the item of one rebuild is never that of the next.</summary>
    private sealed class InventoryGood(ShopGoodData good, bool isLocked) : IShopItem
    {
        public string InventoryId => good.InventoryId;
        public int CategoryId => good.CategoryId;
        public int Cost => good.Cost;
        public string CurrencyType => good.CurrencyType;
        public Sprite Icon => good.Icon;
        public Template PreviewPrefab => good.PreviewPrefab;
        public bool IsLocked => isLocked;
    }
}
