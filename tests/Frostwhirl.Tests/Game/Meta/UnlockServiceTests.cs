/*
 * Tries to unlock cups with coins and with adverts, first in a way that must fail and then in one
 * that must succeed. Both services report through one callback, so the four outcomes land in a
 * single list that is compared at the end.
 */
using Core.Providers;
using CorvaneCommon.UserProfile;
using Shop.Data;
using Shop.Unlocking;

namespace Frostwhirl.Tests.Game.Meta;

public class UnlockServiceTests
{
    [Fact]
    public void AnItemOpensOnlyWhenItIsPaidForWithCoinsOrAnAdvert()
    {
        using var host = new HeadlessHost();
        var game = host.StartGame();
        var (shop, wallet) = (game.Get<ShopDataProvider>(), game.Get<BaseUserProfileModel>());
        var manager = game.Ui.Create<UnlockManager>();
        var item = shop.GetRandomClosedItem(InventoryIds.Cups)!;
        var outcomes = new List<(bool Told, bool Opened)>();
        // Pairs what the callback was told with whether the item is open at that very moment. It
        // reads the variable item, so it follows the later change to a second cup.
        void Note(bool told) => outcomes.Add((told, !manager.IsClosed(item)));

        wallet.TryUpdateWallet(Currencies.COINS, 100);
        // One coin short, then exactly enough, which empties the wallet.
        game.Ui.Create<CurrencyUnlockService>().UnlockItem(item, 101, Note);
        game.Ui.Create<CurrencyUnlockService>().UnlockItem(item, 100, Note);
        Assert.Equal(0, wallet.GetCurrencyCount(Currencies.COINS));

        item = shop.GetRandomClosedItem(InventoryIds.Cups)!;
        foreach (var sitThrough in (Action[])[() => host.CloseAdvert(), () => host.WatchAdvert()])
        {
            host.Run(3);
            game.Ui.Create<RewardedUnlockService>().UnlockItem(item, Note);
            sitThrough();
        }
        host.Run(2);
        Assert.Equal([(false, false), (true, true), (false, false), (true, true)], outcomes);
    }
}
