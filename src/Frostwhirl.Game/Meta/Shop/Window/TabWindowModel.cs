using Core.Providers;
using CorvaneCommon.UserProfile;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Platform;
using Frostwhirl.Platform.Device;
using Integration.Remote;
using Shop.Data;

namespace UI.Windows.Shop;

/// <summary>One inventory as the shop sells it: in whole pages, at a price that rises with every item owned.</summary>
public sealed class TabWindowModel(
    ShopDataProvider shop,
    ShopConfig shopSettings,
    GameRemoteConfig remoteConfig,
    BaseUserProfileModel profile,
    SocialConfig socialConfig
)
{
    /// <summary>A purchase on a later page draws from one of these first pages.</summary>
    private const int PagesDrawnFrom = 2;

    public string InventoryId { get; private set; } = "";
    public static bool HasInternet => Outside.Web.IsReachable;

    private InventoryItem Inventory => shopSettings.GetInventoryItem(InventoryId)!;

    public void SetData(string inventoryId) => InventoryId = inventoryId;

    public TabWindowData GetData() =>
        new(
            Inventory.HeaderName,
            Inventory.InventoryIcon,
            GetPriceData(),
            shop.GetEquippedItem(InventoryId),
            Inventory.CanUnlockByCoins,
            [.. Enumerable.Range(0, Inventory.ItemsData.Count / shopSettings.ItemsPerPage).Select(GetPageData)]
        );

    public PriceData GetPriceData()
    {
        var opened = shop.OpenedItemsCount(InventoryId);
        var price = remoteConfig.CupPrice(opened);
        var isOnSale = Inventory.CanUnlockByCoins && opened < Inventory.ItemsData.Count;
        return new(isOnSale && profile.GetCurrencyCount(Currencies.COINS) >= price, price);
    }

    /// <summary>Pays for an item, opens it and saves. Null, with nothing paid, when there is none or it is too dear.</summary>
    public string? UnlockRandomSkin(int pageNumber)
    {
        var (start, end) = DrawRange(pageNumber);
        if (
            shop.GetRandomClosedItem(InventoryId, start, end) is not { } item
            || !profile.TryUpdateWallet(Currencies.COINS, -GetPriceData().CurrentPrice)
        )
            return null;

        shop.OpenItem(item.ID);
        return item.ID;
    }

    /// <summary>Equips the item if it is owned.</summary>
    public bool SetSelectedItem(string itemId)
    {
        var isOwned = shop.ItemOpened(InventoryId, itemId);
        if (isOwned)
            shop.AddEquippedItem(InventoryId, itemId);
        return isOwned;
    }

    /// <summary>Whether following the social page would still give this item.</summary>
    public bool BySocial(string itemId) => Inventory.GetItem(itemId) is { BySocial: true } && !shop.ItemOpened(itemId);

    /// <summary>Opening the link is all it takes: nothing can tell whether the player went on to follow.</summary>
    public bool OpenSocial(string itemId)
    {
        if (!BySocial(itemId) || !HasInternet)
            return false;

        Links.Open(socialConfig.Url);
        shop.OpenAndEquipItem(InventoryId, itemId);
        return true;
    }

    public Template? ItemPrefab(string itemId) => Inventory.GetItem(itemId)?.ItemPrefab.Prefab;

    private PageData GetPageData(int pageNumber)
    {
        var items = Inventory
            .GetItemsRange(pageNumber * shopSettings.ItemsPerPage, shopSettings.ItemsPerPage)
            .ConvertAll(item => new ShopItemInfo(
                item.ID,
                item.ShopIcon.UnlockedIcon,
                shop.ItemOpened(InventoryId, item.ID),
                item.BySocial
            ));
        var (start, end) = DrawRange(pageNumber);
        return new(items, items.Exists(item => item.IsLocked) && shop.HasClosedItems(InventoryId, start, end));
    }

    private (int Start, int End) DrawRange(int pageNumber)
    {
        var start = pageNumber % PagesDrawnFrom * shopSettings.ItemsPerPage;
        return (start, start + shopSettings.ItemsPerPage);
    }

    public sealed class Factory : Factory<TabWindowModel>;
}
