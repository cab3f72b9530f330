using Frostwhirl.Engine.Ui;

namespace UI.Windows.Shop;

/// <param name="BySocial">Given for following the game's social page.</param>
public readonly record struct ShopItemInfo(string ShopItemID, Sprite Icon, bool Opened, bool BySocial)
{
    public bool IsLocked => !Opened && !BySocial;
}

/// <param name="SellAvailable">A purchase on this page would have something to give.</param>
public readonly record struct PageData(List<ShopItemInfo> ShopItemInfos, bool SellAvailable);

/// <param name="Available">The wallet covers the price, and the inventory still has something to sell.</param>
public readonly record struct PriceData(bool Available, int CurrentPrice);

/// <summary>All that a shop tab draws, built afresh after every change.</summary>
/// <param name="HeaderTitle">A term.</param>
/// <param name="SelectedItemId">The equipped item.</param>
public readonly record struct TabWindowData(
    string HeaderTitle,
    Sprite? InventoryIcon,
    PriceData PriceData,
    string SelectedItemId,
    bool ByCoins,
    List<PageData> TabWindowDatas
);
