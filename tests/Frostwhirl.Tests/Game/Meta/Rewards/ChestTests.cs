/*
 * Tests the chest game through its window and, for the later games, through its model alone. A
 * visit shows the chests, shuffles them while they are locked, and then lets each key open one.
 * Coins on screen, coins in the wallet and the analytics reports are compared with each other, so
 * a reward paid twice or lost shows up as a difference.
 */
using Core.Providers;
using Core.Utilities;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using Frostwhirl.Testing;
using Integration.Analytics;
using Shop.Data;
using UI.Chests;
using UI.Windows;
using UI.Windows.Gift;

namespace Frostwhirl.Tests.Game.Meta.Rewards;

public class ChestTests
{
    [Fact]
    public void TheFirstGameGivesItsCupThirdAndTwoRefillsOpenAllNine()
    {
        using var after = new AfterLevel(keys: 3);
        var (host, view) = (after.Host, after.Get<ChestWindowView>());
        var chests = view.ChestItemViews;
        after.Open<ChestWindowController>();
        host.Run(1.8f);
        // Read while the contents are on show. The chest with the cup has no active coins state
        // and adds nothing, so this is what all nine chests should pay in the end.
        var coinsOnShow = chests.Where(chest => chest.CoinsState.Active).Sum(chest => int.Parse(chest.CoinsText.Text));
        Assert.DoesNotContain(chests, chest => chest.TargetButton.CanBeUsed);

        // The fourth has no key.
        Array.ForEach(chests[..4], host.Tap);
        // The third chest opened holds the cup, so its coin state is off. The three keys are then
        // spent and the fourth chest stays shut.
        Assert.Equal([false, false, true, false], chests[..4].Select(chest => chest.RewardState.Active));
        Assert.True(chests[3].ChestState.Active);
        Assert.Equal(after.Get<ChestsSettings>().FirstItemId, after.Shop.GetEquippedItem(InventoryIds.Cups));

        host.Tap(view.RewardedButton);
        host.RunUntil(() => host.Advert is not null);
        // An advert closed early gives no keys, so the same refill has to be asked for again. That
        // is why the first placement is reported twice below.
        host.CloseAdvert();
        // Six chests are left, which makes two rounds of three keys.
        foreach (var three in chests[3..].Chunk(3))
        {
            var refill = view.RewardedButton.TargetButton;
            // The second refill click and the click on continue fall into the same step as the
            // first, and must neither start another advert nor leave the window.
            after.ClickAtOnce(refill, refill, view.ContinueButton.TargetButton);
            host.WatchAdvert();
            // The keys arrive some time after the advert ends, and the chests can only be opened
            // once they are there.
            host.RunUntil(() => after.Saved.CurrentKeysCount == 3);
            Array.ForEach(three, host.Tap);
        }
        host.TapButton("TAP TO CONTINUE");
        host.Run(1);

        Assert.Equal(coinsOnShow, after.Coins);
        Assert.Equal(["get_3_keys_first", "get_3_keys_first", "get_3_keys_second"], after.Adverts);
        Assert.Equal([$"{coinsOnShow}"], after.Reported(Events.ChestsMiniGame, Parameters.SumCoins));
        Assert.IsType<GiftWindowController>(after.Window);
    }

    [Fact]
    public void AChestStaysLockedUntilItsOwnShuffleEnds()
    {
        using var after = new AfterLevel(keys: 3);
        var (host, view) = (after.Host, after.Get<ChestWindowView>());
        var (slow, quick) = (view.ChestItemViews[0], view.ChestItemViews[8]);
        // Longer than the whole shuffle of the others, so only its own end can free it.
        slow.GatherTime = 3;
        // Taken before the window opens, since the shuffle moves the chest away from this place.
        var home = slow.Rect.AnchoredPosition;
        after.Open<ChestWindowController>();

        // Past the others' end and the window's former fixed wait of 2 s, while it still slides.
        host.RunUntil(() => quick.TargetButton.CanBeUsed);
        host.Run(0.3f);
        Assert.False(slow.TargetButton.CanBeUsed);
        Assert.NotEqual(home, slow.Rect.AnchoredPosition);
        // Aims at the point where the sliding chest is at this moment; the tap must leave it
        // closed.
        host.Tap(slow.TargetButton.Transform.ScreenCentre);
        host.Step();
        Assert.True(slow.ChestState.Active);

        host.RunUntil(() => slow.TargetButton.CanBeUsed);
        Assert.Equal(home, slow.Rect.AnchoredPosition);
    }

    [Fact]
    public void ASkippedGameLeavesNothingToTheNext()
    {
        using var after = new AfterLevel();
        var view = after.Get<ChestWindowView>();
        for (var visit = 0; visit < 2; visit++)
        {
            after.Get<UserKeysDataProvider>().AddKeys(3);
            after.Open<ChestWindowController>();
            after.Host.Step();
            // On the second visit this also proves that the chests opened on the first are locked
            // again.
            Assert.DoesNotContain(view.ChestItemViews, chest => chest.TargetButton.CanBeUsed);
            Array.ForEach(view.ChestItemViews[..3], after.Host.Tap);
            after.Host.TapButton("TAP TO SKIP");
            after.Host.Run(1);
        }

        Assert.Equal(["3", "3"], after.Reported(Events.ChestsMiniGame, Parameters.OpenChestsCouns));
        // Each report must hold only its own visit's coins. If the second repeated those of the
        // first, the sum would exceed the wallet.
        Assert.Equal(after.Coins, after.Reported(Events.ChestsMiniGame, Parameters.SumCoins).Sum(int.Parse));
    }

    [Fact]
    public void LaterGamesHoldTheItemBackUntilTheFifthChestAndHoldNoneOnceAllAreOwned()
    {
        using var after = new AfterLevel();
        var model = after.Get<ChestWindowModel>();
        // Leaves the first game behind, whose cup always comes third, so that the rules for later
        // games apply.
        after.Saved.ToggleFirstOpen();
        // One value too many must not hide the item in a tenth chest.
        after.Host.SendRemoteValues(("chests_reward", "1,2,3,4,5,6,7,8,9,10"));

        // A game without an item would give -1 + 1 = 0 and fail the check. The query is lazy: the
        // hundred games are played when the next line reads it, so it must be read before all cups
        // are opened below.
        var itemChests = Enumerable.Range(0, 100).Select(_ => PlayOut().FindIndex(reward => reward.IsItem) + 1);
        Assert.Equal([5, 6, 7, 8, 9], itemChests.Distinct().Order());

        after.Shop.OpenAllItems(InventoryIds.Cups);
        // With no cup left to win, all nine chests hold coins, and the tenth remote value is not
        // dealt.
        Assert.Equal(Enumerable.Range(1, 9), PlayOut().Select(reward => reward.CoinsCount).Order());

        // Draws new rewards and then asks for them by the number of the opening, counted from 1,
        // not by the place of the chest.
        List<ChestWindowData> PlayOut()
        {
            model.GenerateReward();
            return [.. Enumerable.Range(1, 9).Select(model.GetOpenChestData)];
        }
    }
}
