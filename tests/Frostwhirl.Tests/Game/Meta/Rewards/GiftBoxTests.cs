/*
 * Tests the gift box that comes due after a number of levels: opening it through an advert,
 * declining it, and what it holds. The payout is followed past the end of the game by starting a
 * second one on the same data folder. OpenedGiftCount decides which box comes next, so tests set
 * it directly to reach the second or a later one.
 */
using Frostwhirl.Testing;
using Integration.Analytics;
using Shop.Data;
using UI.Windows;
using UI.Windows.Gift;
using UI.Windows.LevelGift;

namespace Frostwhirl.Tests.Game.Meta.Rewards;

public class GiftBoxTests
{
    /// <summary>
    /// The moment at which the player goes: after the whole payout, as soon as leaving is possible,
    /// 1.8 seconds after that, or by ending the game before any coins show.
    /// </summary>
    public enum Ending
    {
        Watch,
        LeaveEarly,
        LeaveLate,
        Quit,
    }

    [Theory]
    [InlineData(Ending.Watch)]
    [InlineData(Ending.LeaveEarly)]
    [InlineData(Ending.LeaveLate)]
    [InlineData(Ending.Quit)]
    public void AnOpenedBoxPaysExactlyOnce(Ending ending)
    {
        using var folder = new TemporaryFolder();
        using (var after = new AfterLevel(isGiftDue: true, dataFolder: folder.Path))
        {
            var view = after.Get<LevelGiftWindowView>();
            var (open, leave) = (view.RewardButton.TargetButton, view.ContinueButton.TargetButton);
            after.Open<LevelGiftWindowController>();
            after.Host.Step();
            // Only the first click may count. The second could start another opening and the third
            // could leave the box unopened, and the single "open_box" report rules out both.
            after.ClickAtOnce(open, open, leave);
            after.Host.WatchAdvert();
            after.Host.RunUntil(() => leave.CanBeUsed);
            // Leaving becomes possible before the coins reach the wallet, which is the gap the
            // endings try out.
            Assert.Equal(0, after.Coins);

            if (ending == Ending.LeaveLate)
                after.Host.Run(1.8f);
            if (ending is Ending.LeaveEarly or Ending.LeaveLate)
                after.ClickAtOnce(leave, leave);
            if (ending != Ending.Quit)
            {
                after.Host.Run(4);
                Assert.Equal(100, after.Coins);
            }
            Assert.Equal(["open_box"], after.Reported(Events.OpenGiftBox, Parameters.Action));
        }

        using var restarted = new AfterLevel(dataFolder: folder.Path);
        // After Quit this is the only check of the payment. For the other endings it shows that
        // loading does not pay again.
        Assert.Equal((100, 1), (restarted.Coins, restarted.Saved.OpenedGiftCount));
    }

    [Fact]
    public void TheSecondBoxHoldsACupThatIsKeptByAPlayerWhoLeavesEarly()
    {
        using var after = new AfterLevel(isGiftDue: true);
        var view = after.Get<LevelGiftWindowView>();
        // One box already opened makes this the second.
        after.Saved.OpenedGiftCount = 1;
        after.Open<LevelGiftWindowController>();

        after.Host.Tap(view.RewardButton);
        after.Host.WatchAdvert();
        after.Host.TapButton("TAP TO CONTINUE");
        after.Host.Run(3);

        Assert.True(after.Shop.ItemOpened(after.Shop.GetEquippedItem(InventoryIds.Cups)));
        // An empty wallet shows that the box held no coins.
        Assert.Equal(0, after.Coins);
    }

    [Fact]
    public void DecliningRestartsTheWaitAndKeepsTheGiftForTheNextBox()
    {
        using var after = new AfterLevel(isGiftDue: true);
        after.Open<LevelGiftWindowController>();

        after.Host.TapButton("OPEN");
        after.Host.RunUntil(() => after.Host.Advert is not null);
        after.Host.CloseAdvert();
        after.Host.TapButton("NO, THANKS");

        // The count of levels starts again from 0, while no box counts as opened, so the next one
        // is still the first.
        Assert.Equal((0, 0), (after.Saved.LevelsPassedFromGift, after.Saved.OpenedGiftCount));
        Assert.Equal(["lost_box"], after.Reported(Events.OpenGiftBox, Parameters.Action));
        Assert.IsType<GiftWindowController>(after.Window);
    }

    [Fact]
    public void WithNoCupLeftEveryBoxAfterTheFirstHoldsTensFromSixtyToAHundredAndSixty()
    {
        using var after = new AfterLevel();
        after.Shop.OpenAllItems(InventoryIds.Cups);
        after.Saved.OpenedGiftCount = 1;

        // All boxes are drawn as if one had been opened before. Three hundred draws are plenty for
        // each of the eleven sums to turn up.
        var sums = Enumerable.Range(0, 300).Select(_ => after.Get<LevelGiftWindowModel>().GetData().CoinsCount);

        // Range(6, 11) runs from 6 to 16, which gives 60, 70 and so on up to 160.
        Assert.Equal(Enumerable.Range(6, 11).Select(tens => tens * 10), sums.Distinct().Order());
    }
}
