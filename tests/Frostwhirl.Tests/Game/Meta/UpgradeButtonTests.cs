/*
 * Builds an upgrade button by hand inside the running game's main screen and puts it through its
 * three states: out of reach, affordable and finished. Each InitButton call replaces the state
 * before, and taps are counted through OnClick.
 */
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using UI.Windows.MainScreen;

namespace Frostwhirl.Tests.Game.Meta;

public class UpgradeButtonTests
{
    [Fact]
    public void ItSellsOnlyAnUpgradeWithinReach_AndGoesAfterTheLast()
    {
        using var host = new HeadlessHost();
        var root = host.StartGame().Get<MainScreenWindowView>().Object.Group("Upgrade", 800, 130);
        var button = root.PriceButton(null, out var price);
        var view = root.Add(
            new UpgradeButtonView
            {
                TargetButton = button,
                Animation = button.Object.Beckon(),
                BackgroundImage = button.Face,
                ArrowImage = button.Object.Icon(null, 80),
                PriceText = price,
                ActiveState = new(Sprites.CardFace, Sprites.Star),
                InactiveState = new(Sprites.CardBack, Sprites.StarEmpty),
            }
        );
        var sold = 0;
        view.OnClick += () => sold++;

        // Out of reach, the price still shows, but the tap must raise no click and the arrow takes
        // the inactive sprite.
        view.InitButton(new(CurrentLevel: 1, IsFinished: false, UpgradeAvailable: false, Cost: 500));
        host.Tap(view);
        Assert.Equal((0, "500", Sprites.StarEmpty), (sold, price.Text, view.ArrowImage.Sprite));

        view.InitButton(new(CurrentLevel: 1, IsFinished: false, UpgradeAvailable: true, Cost: 500));
        host.Tap(view);
        // The count goes from 0 to 1, so this one tap sold once.
        Assert.Equal((1, Sprites.Star), (sold, view.ArrowImage.Sprite));

        // After the last upgrade the whole root is switched off, so the cost of 0 is not offered
        // for sale.
        view.InitButton(new(CurrentLevel: 2, IsFinished: true, UpgradeAvailable: false, Cost: 0));
        Assert.False(root.Active);
    }
}
