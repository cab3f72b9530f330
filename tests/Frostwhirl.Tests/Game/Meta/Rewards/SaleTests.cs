/*
 * Tests the sale, where each card opened reveals an offer, the first for free and the others for
 * an advert, and a multiplier can raise the result. Most tests open the window through OpenSale,
 * tap cards and compare the wallet with the adverts and events reported. Several click twice
 * within one step or quit halfway, to show that coins are paid once and not lost. The last one
 * builds the model with its own settings and examines the shuffle without a window.
 */
using Core.Data;
using CorvaneCommon.UserProfile;
using DaysSystem;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Testing;
using Game.Offer;
using Integration.Analytics;
using UI.Windows;
using UI.Windows.Sell;

namespace Frostwhirl.Tests.Game.Meta.Rewards;

public class SaleTests
{
    [Fact]
    public void TheFirstLevelDealsItsOffersInOrderAndOnlyTheFirstCardIsFree()
    {
        using var after = new AfterLevel();
        var (host, view, cards) = OpenSale(after);
        host.Run(1);
        Assert.All(cards, card => Assert.True(card.TutorialArrow.IsActiveInScene));

        // The third card is tapped first and still gets the first offer, the jackpot of 60: offers
        // go by the order of opening, not by the place of the card.
        host.Tap(cards[2]);
        // A card that is opening keeps the others shut.
        host.Tap(cards[0]);
        host.RunUntil(() => view.GetRewardedButton.TargetButton.CanBeUsed);
        Assert.Equal((60, "JACKPOT", "OFFER 2"), (after.Coins, cards[2].TitleText.Text, cards[1].TitleText.Text));
        Assert.DoesNotContain(cards, card => card.TutorialArrow.Active);
        Assert.Empty(after.Adverts);

        host.Tap(cards[0]);
        host.RunUntil(() => host.Advert is not null);
        host.CloseAdvert();
        host.Run(5);
        // Closing the advert early pays nothing and leaves the card shut, so it can be tried
        // again.
        Assert.Equal((60, true), (after.Coins, cards[0].Closed));

        foreach (var card in cards[..2])
        {
            host.Tap(card);
            host.WatchAdvert();
            host.Run(5);
        }
        host.Tap(view.ContinueButton);

        // Read before the window resets its cards. The sum 60 + 30 + 20 is the 110 in the wallet.
        Assert.Equal(["30", "20", "60"], cards.Select(card => card.RewardText.Text));
        Assert.Equal(110, after.Coins);
        // The abandoned advert and its repeat are both listed, which makes three starts for two
        // cards.
        Assert.Equal(["open_offer1", "open_offer1", "open_offer2"], after.Adverts);
        Assert.Equal(["3"], after.Reported(Events.SaleRollsMiniGame, Parameters.OffersOpenCount));
        host.Run(1);
        Assert.All(cards, card => Assert.True(card.Closed));
    }

    [Fact]
    public void TheMultiplierPaysOnceAndNoOtherTapCountsWhileItsAdvertIsAwaited()
    {
        using var after = new AfterLevel();
        var (host, view, cards) = OpenSale(after);
        var multiplier = view.GetRewardedButton.TargetButton;
        host.Tap(cards[0]);

        // Within one step, only the first click on the multiplier may count: not its repeat, not
        // another card, not the way out.
        after.ClickAtOnce(multiplier, multiplier, cards[1].TargetButton, view.TapToContinueButton.TargetButton);
        host.WatchAdvert();
        // The advert has gone and its reward is a second away.
        host.Tap(multiplier);
        host.RunUntil(() => view.ContinueButton.TargetButton.CanBeUsed);
        // Time for a second payout to show up, if there were one.
        host.Run(3);

        // The free card pays 60 and the multiplier brings it to 3 × 60 = 180.
        Assert.Equal((180, false), (after.Coins, multiplier.CanBeUsed));
        Assert.Equal(["get_x3"], after.Adverts);
        Assert.IsType<SellWindowController>(after.Window);
    }

    [Fact]
    public void ASecondTapOnContinueSkipsNoWindow()
    {
        // Level 2 completes a day, so a window follows the sale that a second tap could skip.
        using var after = new AfterLevel(level: 2);
        var (host, view, cards) = OpenSale(after);
        host.Tap(cards[0]);
        host.Run(4);
        // Either button may be the one on offer; Single throws unless exactly one of them can be
        // used.
        var wayOut = new[] { view.ContinueButton, view.TapToContinueButton }.Single(each =>
            each.TargetButton.CanBeUsed
        );

        after.ClickAtOnce(wayOut.TargetButton, wayOut.TargetButton);

        Assert.IsType<DaysSystemWindowController>(after.Window);
        Assert.Single(after.Reported(Events.SaleRollsMiniGame, Parameters.OffersOpenCount));
    }

    [Fact]
    public void QuittingWhileACardOpensKeepsItsCoins()
    {
        using var folder = new TemporaryFolder();
        using (var after = new AfterLevel(dataFolder: folder.Path))
        {
            var (host, _, cards) = OpenSale(after);
            host.Tap(cards[0]);
            // The coins are not in the wallet yet when the game ends here, but the restarted game
            // must have them.
            Assert.Equal(0, after.Coins);
        }

        using var restarted = new AfterLevel(dataFolder: folder.Path);
        Assert.Equal(60, restarted.Coins);
    }

    [Fact]
    public void LaterLevelsShuffleThePresetEvenWithEqualEntriesAndEachCardKeepsItsOffer()
    {
        using var after = new AfterLevel(level: 1);
        // Two entries are equal, so an offer cannot be told apart by its value alone. The list
        // rises by coins, which lets the sorted result be compared with it below.
        OfferData[] preset = [new(OfferType.Bad, 5), new(OfferType.Bad, 5), new(OfferType.Jackpot, 50)];
        var settings = new OfferSettings
        {
            OfferPreset = preset,
            RewardMultiplier = 4,
            FirstLevelPreset = [],
        };
        var model = new SellWindowModel(settings, after.Get<BaseUserProfileModel>(), after.Get<DataContainer>());
        var jackpotPlaces = new HashSet<int>();

        for (var visit = 0; visit < 30; visit++)
        {
            model.CreateData();
            // Opening the last card first, and again with the others, shows that neither the order
            // nor a repeat changes what a card holds.
            var last = model.OpenOffer(2).Offer;
            var dealt = Enumerable.Range(0, 3).Select(card => model.OpenOffer(card).Offer).ToList();
            Assert.Equal(last, dealt[2]);
            Assert.Equal(preset, dealt.OrderBy(offer => offer.CoinsCount));
            jackpotPlaces.Add(dealt.FindIndex(offer => offer.IsJackpot));
        }

        // In 30 shuffles the jackpot must have been on each of the three cards.
        Assert.Equal(3, jackpotPlaces.Count);
        // This is the part added to the 50 already paid by the card: 50 × (4 − 1) = 150, for 200
        // in all.
        Assert.Equal(150, model.GetIncreasedJackpotOffer().CoinsCount);
    }

    private static (HeadlessHost, SellWindowView, SellButtonView[]) OpenSale(AfterLevel after)
    {
        after.Open<SellWindowController>();
        var view = after.Get<SellWindowView>();
        return (after.Host, view, view.SellButtonsContainer.SellButtonViews);
    }
}
