/*
 * Tests the shop's rules for drawing, opening, equipping and earning items against a catalogue of
 * five in one tab. The constructor loads a container and hands it to the provider, while _saved is
 * the inventory inside that same container. OnDisk loads a fresh container at each use, so
 * comparing it with _shop tells what has been saved from what is still in memory.
 */
using System.Globalization;
using Core.Data;
using Core.Providers;
using Frostwhirl.Engine.Ui;
using Frostwhirl.Platform.Device;
using Shop.Data;

namespace Frostwhirl.Tests.Game.Foundation;

public sealed class ShopDataProviderTests : IDisposable
{
    private const string Tab = "tab";

    /// <summary>
    /// Made by the field initialiser, hence before the constructor body, which needs a current
    /// world to load the saves.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly ShopInventory _saved;
    private readonly ShopDataProvider _shop;

    public ShopDataProviderTests()
    {
        var saves = Saves.Load();
        _saved = saves.GetData<ShopInventory>();
        ShopItemData[] items = [Item("plain"), Item("social"), Item("a"), Item("b"), Item("c")];
        _shop = new(new ShopConfig { TasteItems = [new() { InventoryId = Tab, ItemsData = items }] }, saves);
    }

    private static ShopInventory OnDisk => Saves.Load().GetData<ShopInventory>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void OnlyClosedItemsOfTheRangeAreDrawn_AndNothingWhenThereAreNone()
    {
        // The end of the range is exclusive: 0 to 4 covers plain, social, a and b, and the first
        // two do not count as closed. An end beyond the list, as in 4 to 9, is cut to what exists.
        // Forty draws make it all but certain that both a and b turn up.
        Assert.Equal(["a", "b"], Draws(0, 4));
        Assert.Equal(["c"], Draws(4, 9));

        _shop.OpenItem("a");
        _shop.SetCurrentGiftSkin("b");
        // With a opened and b being the current gift, nothing in the range is left to draw; c lies
        // outside it. For the same reason the random replacement for a can be nothing but c.
        Assert.Equal([null], Draws(0, 4));
        Assert.Equal("c", _shop.GetClosedItemOrRandom(Tab, "a")?.ID);

        _shop.OpenItem("c");
        Assert.False(_shop.HasClosedItems(Tab));
        Assert.Null(_shop.GetRandomClosedItem(Tab));

        IEnumerable<string?> Draws(int from, int to) =>
            Enumerable.Range(0, 40).Select(_ => _shop.GetRandomClosedItem(Tab, from, to)?.ID).Distinct().Order();
    }

    [Theory]
    [InlineData("en-US", 2, "a")]
    [InlineData("zh-Hant", 1, "social")]
    public void TheSocialGiftCountsAsOpened_ExceptInChinese(string culture, int opened, string firstGift)
    {
        _host.World.Provide(new DeviceInfo { Culture = new CultureInfo(culture), CacheFolder = "" });

        // Outside Chinese the social item adds one to the count, yet GetOpenedItems still leaves
        // it out, and the first gift passes over it to a.
        Assert.Equal(opened, _shop.OpenedItemsCount(Tab));
        Assert.Equal(["plain"], _shop.GetOpenedItems(Tab).Select(item => item.ID));
        Assert.Equal(firstGift, _shop.CurrentGiftSkin(Tab));
    }

    [Fact]
    public void OpeningSavesAndKeepsProgress_ButEquippingWaitsForTheNextSave()
    {
        _shop.UpdateItemProgress("a", 0.25f);
        _shop.OpenAndEquipItem(Tab, "a");
        // Changes the equipped item in memory, so the disk still names a from the save that
        // opening made.
        _shop.AddEquippedItem(Tab, "plain");

        Assert.Equal(new(0.25f, Opened: true), OnDisk.GetItem("a"));
        Assert.True(OnDisk.NewSkinOpened);
        Assert.Equal("a", OnDisk.GetEquippedItemId(Tab));
        Assert.Equal("plain", _shop.GetEquippedItem(Tab));
    }

    [Fact]
    public void AHalfEarnedSkinIsTakenUpAgain_AndNoneIsLeftOnceAllAreOpen()
    {
        Assert.False(_shop.HasCurrentGiftSkin(Tab));
        _shop.UpdateItemProgress("b", 0.6f);
        Assert.True(_shop.HasCurrentGiftSkin(Tab));
        Assert.Equal("b", OnDisk.CurrentUnlockSkinId);
        // 0.6 and 0.6 would make 1.2, but progress stops at 1.
        Assert.Equal(1, _shop.UpdateItemProgress("b", 0.6f));

        _shop.OpenAllItems(Tab);
        _shop.SetCurrentGiftSkin("");
        Assert.Equal("", _shop.CurrentGiftSkin(Tab));
    }

    [Fact]
    public void SavedIdsThatTheCatalogueDoesNotHoldAreReplaced()
    {
        // Goes past the provider straight into its inventory, which is how an id unknown to the
        // catalogue gets there.
        _saved.AddEquippedItem(Tab, "gone");
        _saved.SetCurrentUnlockSkinId("gone");

        Assert.Equal("plain", _shop.GetEquippedItem(Tab));
        Assert.Equal("a", _shop.CurrentGiftSkin(Tab));
    }

    private static ShopItemData Item(string id) =>
        new()
        {
            ID = id,
            IsDefault = id == "plain",
            BySocial = id == "social",
            ShopIcon = new() { UnlockedIcon = Sprite.FromSvg("") },
            ItemPrefab = new() { Prefab = new Template(id, _ => { }) },
        };
}
