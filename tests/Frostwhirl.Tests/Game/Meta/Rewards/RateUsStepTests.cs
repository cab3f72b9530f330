/*
 * Tests the step that asks for a rating before the lobby, once with no store, once with a fake
 * one, and once through the game's own rating view. The window requests a ticket, shows the
 * store's card with it and moves on to the lobby, also when something fails. SlowStore answers
 * half a second late, so the window has to wait for both operations. The rating view is built by
 * the test and its buttons are tied to the controller by hand.
 */
using Core.Data;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Content.Ui.Rewards;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;
using Frostwhirl.Platform.Review;
using Frostwhirl.Testing;
using Integration.Analytics;
using UI.Windows;
using UI.Windows.MainScreen;
using UI.Windows.RateUs;

namespace Frostwhirl.Tests.Game.Meta.Rewards;

public class RateUsStepTests
{
    [Fact]
    public void WithNoStoreTheLobbySimplyShows()
    {
        using var after = new AfterLevel();

        after.Open<RateUsWindowController>();
        after.Host.Run(1);

        Assert.True(after.Get<MainScreenWindowView>().IsRunning);
        Assert.Contains(after.Host.Log, entry => entry.Message == "Rate-Us requestFlowOperation error 1");
        // A failed request must not be saved as a rating.
        Assert.False(after.Game.Record<RateUsData>().WasRated);
    }

    [Fact]
    public void EachStepUsesAFreshTicketAndAStoreThatThrowsIsOnlyLogged()
    {
        using var after = new AfterLevel();
        var store = new SlowStore();
        after.Host.World.Provide<IStoreReview>(store);

        for (var step = 0; step < 3; step++)
        {
            store.IsBroken = step == 2;
            after.Open<RateUsWindowController>();
            // Two seconds leave room for the ticket and the card, which take half a second each.
            after.Host.Run(2);
        }

        // The third request throws before a ticket is counted, so only two cards were shown.
        Assert.Equal(["ticket 1", "ticket 2"], store.Shown);
        Assert.Single(after.Host.Log, entry => entry.Message.StartsWith("[RATE US]", StringComparison.Ordinal));
        Assert.IsType<MainScreenWindowController>(after.Window);
    }

    /// <summary>
    /// Tapping no star and pressing RATE reports 5. Three stars report nothing, and LATER reports 0
    /// whichever star was tapped.
    /// </summary>
    [Theory]
    [InlineData(0, "RATE", "5")]
    [InlineData(4, "RATE", "4")]
    [InlineData(3, "RATE", null)]
    [InlineData(5, "LATER", "0")]
    public void TheOwnRatingViewSendsOnlyHighRatingsToTheStorePage(int tappedStar, string button, string? reported)
    {
        using var after = new AfterLevel();
        var (links, controller) = (after.Host.RecordLinks(), after.Get<RateUsWindowController>());
        var view = RatingDialog.Build(after.Game.Ui.Home.Object.ChildCanvas("Rating", UiLayers.ConsentOrder).Object);
        view.OnRateButtonClick += controller.ViewOnRateButtonClick;
        view.OnLaterButtonClick += controller.ViewOnLaterButtonClick;
        view.Show();

        // Stars count from 1 and the views from 0; a 0 means that no star is tapped.
        if (tappedStar > 0)
            after.Host.Tap(view.RateStartViews[tappedStar - 1]);
        after.Host.TapButton(button);

        // Only 4 and 5 mark the game as rated and open a link; null and "0" do neither.
        var isRated = reported is "4" or "5";
        Assert.Equal((isRated, isRated), (after.Game.Record<RateUsData>().WasRated, links.Count == 1));
        // Gives null when no event was sent and throws when there was more than one.
        Assert.Equal(reported, after.Reported(Events.RateUs, Parameters.Stars).SingleOrDefault());
    }

    private sealed class SlowStore : IStoreReview
    {
        private int _tickets;

        public bool IsBroken { get; set; }
        public List<string> Shown { get; } = [];

        /// <summary>
        /// The exception comes straight from the call, not through a finished operation, so the
        /// caller has to catch it.
        /// </summary>
        public ReviewOperation RequestTicket() =>
            IsBroken ? throw new InvalidOperationException("No service.") : Soon(new($"ticket {++_tickets}"));

        public ReviewOperation ShowCard(ReviewTicket ticket)
        {
            Shown.Add(ticket.Id);
            return Soon(null);
        }

        /// <summary>
        /// Returns the operation unfinished and completes it from a tween, so the host must run on
        /// for the answer to arrive.
        /// </summary>
        private static ReviewOperation Soon(ReviewTicket? ticket)
        {
            var operation = new ReviewOperation();
            Tween.After(0.5f, () => operation.Finish(ReviewOperation.NoError, ticket));
            return operation;
        }
    }
}
