/*
 * Drives the rate-us module in a headless host, once through its popup and buttons and once
 * through a RateUsService built on IosRateUs. Both tests rely on the request becoming due after
 * three level-ups, and both look afterwards at whether it is still due.
 */
using CorvaneCommon.RateUs;
using CorvaneCommon.RateUs.Example;

namespace Frostwhirl.Tests.Game.CommonModules;

public class RateUsModuleTests
{
    private const string Scene = "common-rate-us";

    [Theory]
    [InlineData(4, "RATE", true)]
    [InlineData(3, "RATE", false)]
    [InlineData(5, "LATER", false)]
    public void OnlyAHighRatingOpensTheStoreAndEndsTheAsking(int stars, string answer, bool isRated)
    {
        using var host = new HeadlessHost();
        var opened = host.RecordLinks();
        var popup = host.OpenModule(Scene).Resolve<RateUsPopupView>();
        for (var level = 0; level < 3; level++)
        {
            Assert.False(Asks());
            host.TapButton("LEVEL UP");
        }
        Assert.True(Asks());

        host.Run(1);
        // The last star is tapped first, so the next tap has to lower the rating, or repeat it for
        // five stars. With 4 stars, the filled sprites must go back from 5 to 4.
        host.Tap(popup.StarsButton[^1]);
        host.Tap(popup.StarsButton[stars - 1]);
        Assert.Equal(stars, popup.StarsImage.Count(star => star.Sprite == popup.FullStarSprite));
        host.TapButton(answer);

        Assert.Equal(isRated ? 1 : 0, opened.Count);
        Assert.Equal(!isRated, Asks());

        bool Asks()
        {
            host.TapButton("ASK");
            return popup.Object.Active;
        }
    }

    [Fact]
    public void TheStrategyWithoutAPopupMarksAtOnceButOnlyWhenDue()
    {
        using var host = new HeadlessHost();
        var module = host.OpenModule(Scene);
        var service = module.Create<RateUsService>(new IosRateUs());
        var model = module.Resolve<RateUsModel>();

        // A request made too early must leave no mark, or the model would not be due after the
        // third level.
        service.ShowRateWindow();
        for (var level = 0; level < 3; level++)
            module.Resolve<ExampleRateSceneModel>().AddLevel();
        Assert.True(model.CanShowRateWindow());

        service.ShowRateWindow();
        Assert.False(model.CanShowRateWindow());
    }
}
