/*
 * Covers how levels are grouped into days and what finishing a day gives. DaysUnlockService
 * derives the day and step from the current level, so most tests just set a level and read the
 * result or open the window. Finishing a day announces a dessert, opens a knife or pays coins. The
 * other tests check that this happens once despite quitting or double taps, and that the progress
 * strip is drawn to match.
 */
using DaysSystem;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using Frostwhirl.Testing;
using Game.Levels;
using Integration.Analytics;
using UI.Windows;
using UI.Windows.Gift;
using UI.Windows.LevelGift;
using UI.Windows.MainScreen;
using UI.Windows.Sell;

namespace Frostwhirl.Tests.Game.Meta.Rewards;

public class DaysTests
{
    [Fact]
    public void DaysFollowFromTheLevelAndOnlyListedDaysEndInAGift()
    {
        using var after = new AfterLevel();
        var days = after.Get<DaysUnlockService>();
        after.Host.SendRemoteValues(("days_unlock_config", """{"value":[3,4]}"""));
        // Neither of these is usable, so the calendar above stays.
        after.Host.SendRemoteValues(("days_unlock_config", """{"value":[]}"""));
        after.Host.SendRemoteValues(("days_unlock_config", """{"value":[2,0]}"""));

        (int Level, int Day, int Step, int Steps, int Completes)[] calendar =
        [
            (0, 1, 0, 3, -1),
            (2, 1, 2, 3, 0),
            (3, 2, 0, 4, -1),
            (6, 2, 3, 4, 1),
            (10, 3, 3, 4, -1),
            (1000, 251, 1, 4, -1),
        ];
        // The first day has 3 levels and the last value, 4, repeats for all later days. Level 1000
        // is 997 past day 1, and 997 = 249 × 4 + 1, which gives day 251 at step 1. Level 10 ends
        // day 3 but yields -1, since the list names two days only.
        foreach (var expected in calendar)
        {
            after.Level = expected.Level;
            var (lobby, strip) = (after.Get<MainScreenWindowModel>().Data(), days.GetProgressData());
            Assert.Equal(
                expected,
                (expected.Level, lobby.DayNumber, strip.CurrentStepNumber, strip.StepsCount, days.IsLevelToUnlock())
            );
        }
    }

    [Fact]
    public void TheDaysAnnounceTwoDessertsThenHandOutEveryKnifeThenCoins()
    {
        using var after = new AfterLevel();
        var (days, knives) = (after.Get<DaysUnlockService>(), after.Get<DaysConfig>().SkinInventoryId);
        var gifts = new List<(DaysGiftType Type, string Knife)>();

        for (var level = 0; level < 50; level++)
        {
            after.Level = level;
            // Drawing the strip must give nothing away.
            days.GetProgressData();
            // The check itself hands out the gift, so the knife noted here is the one equipped
            // after it.
            if (days.CheckIfUnlockLevel())
                gifts.Add((days.CurrentGiftData.GiftType, after.Shop.GetEquippedItem(knives)));
        }

        Assert.Equal(
            [
                DaysGiftType.SaladLevel,
                DaysGiftType.SmoothieLevel,
                .. Enumerable.Repeat(DaysGiftType.KnifeSkin, 8),
                DaysGiftType.Coins,
            ],
            gifts.Take(11).Select(gift => gift.Type)
        );
        // The knife worn at the start and eight new ones make nine, so no gift repeated a knife.
        Assert.Equal(9, gifts.DistinctBy(gift => gift.Knife).Count());
    }

    [Theory]
    // The level that completes the day, and the knives of the days before: the first knife, and the last.
    [InlineData(10, 0)]
    [InlineData(39, 7)]
    public void ALevelReplayedAfterQuittingAmongItsRewardsDoesNotEarnItsKnifeAgain(int level, int earlier)
    {
        using var folder = new TemporaryFolder();
        string knives;
        // Both games use one folder. The first must be disposed before the second opens it, which
        // is what the block ensures.
        using (var first = new AfterLevel(level, dataFolder: folder.Path))
        {
            knives = first.Get<DaysConfig>().SkinInventoryId;
            // Stands in for the knives of earlier days. With seven open, the replayed level is
            // about the eighth and last.
            for (var i = 0; i < earlier; i++)
                first.Shop.OpenItem(first.Shop.GetRandomClosedItem(knives)!.ID);
            // Opening the window is enough to earn the knife; the game then quits without a claim.
            first.Open<DaysSystemWindowController>();
        }

        using var again = new AfterLevel(level, dataFolder: folder.Path);
        again.Open<DaysSystemWindowController>();
        // The day was already rewarded, so its window gives way to the next one at once.
        Assert.IsType<GiftWindowController>(again.Window);
        Assert.Equal(earlier + 1, again.Shop.GetOpenedItems(knives).Count(knife => !knife.IsDefault));
    }

    [Fact]
    public void ADoubleTapOnTheClaimPaysOnceAndTheChainWaitsForTheCoins()
    {
        using var after = new AfterLevel(level: 10, isGiftDue: true);
        // With every knife owned the day pays coins, which is the only gift with an amount that
        // could be paid twice.
        after.Shop.OpenAllItems(after.Get<DaysConfig>().SkinInventoryId);
        var view = after.Get<DaysSystemWindowView>();
        after.Open<DaysSystemWindowController>();
        Assert.False(view.ClaimButton.TargetButton.CanBeUsed);

        after.ClickAtOnce(view.ClaimButton.TargetButton, view.ClaimButton.TargetButton);
        // The claim has been clicked but the window must stay until the coins have arrived.
        Assert.IsType<DaysSystemWindowController>(after.Window);
        after.Host.Run(2);

        Assert.Equal("DAY 3 COMPLETE!", view.DayNumberText.Text);
        Assert.Equal(after.Get<DaysRemoteConfig>().CoinsReward, after.Coins);
        // The event names the day that begins, one more than the day shown as complete.
        Assert.Equal(["4"], after.Reported(Events.NewDay, Parameters.DayNumber));
        Assert.IsType<LevelGiftWindowController>(after.Window);
    }

    [Fact]
    public void TheStripMarksEachStepAndReusesThemForAShorterDay()
    {
        using var after = new AfterLevel(level: 4);
        var strip = after.Get<SellWindowView>().DaysSystemProgressView;

        after.Open<SellWindowController>();
        // Level 4 is the second of day 2's four levels, so one step is done, one current, one
        // empty and one last.
        Assert.Equal(
            [strip.DoneStepSprite, strip.CurrentStepSprite, strip.EmptyStepSprite, strip.LastStepSprite],
            Marks()
        );
        var objects = after.Host.World.ObjectCount;

        after.Level = 2;
        after.Open<SellWindowController>();
        // Level 2 is the last of day 1's three. Its step carries the current mark, not the last
        // mark, and the fourth step is hidden.
        Assert.Equal([strip.DoneStepSprite, strip.DoneStepSprite, strip.CurrentStepSprite], Marks());
        // An equal count means that the spare step was neither destroyed nor replaced by new
        // objects.
        Assert.Equal(objects, after.Host.World.ObjectCount);

        // Skips the hidden spare steps and sorts by the left anchor, so the marks come in the
        // order seen on screen.
        IEnumerable<Sprite?> Marks() =>
            strip
                .Object.AllBelow<DaysSystemStepView>()
                .Where(step => step.Object.Active)
                .OrderBy(step => step.TargetTransform.AnchorMin.X)
                .Select(step => step.StepIconImage.Sprite);
    }
}
