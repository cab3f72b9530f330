/*
 * Asks for a rewarded ad with the network or the remote switch on or off, and checks both the
 * answer and how long the refusal message stays.
 */
using Frostwhirl.Platform;
using UI.NoAds;

namespace Frostwhirl.Tests.Game.Ui;

public class NoAdsTests
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ARefusalShowsTheMessageForASecondAndAHalf(bool offline, bool videosEnabled)
    {
        using var host = new HeadlessHost();
        var game = host.StartGame();
        var view = game.Get<NoAdsWindowView>();
        host.Step(3);
        Outside.Web.IsOffline = offline;
        host.SendRemoteValues(("ad_rewarded_enabled", videosEnabled));
        var available = !offline && videosEnabled;

        // The second refusal starts the message's time afresh.
        for (var i = 0; i < 2; i++)
        {
            var answer = game.Get<AdsAvailableService>().IsRewardedAvailable();
            host.Run(1.2f);
            Assert.Equal(available, answer.Outcome);
            // In the second round 2.4 seconds have passed since the first refusal, so the message
            // is still up only if its 1.5 seconds began again.
            Assert.Equal(!available, view is { Object.Active: true, Message.Alpha: 1 });
        }
        host.Run(0.4f);
        Assert.False(view.Object.Active);
    }
}
