/*
 * Checks the click and lifetime of an immediate-mode button: the asker requests it on each idle
 * tick, and a tap must add just one click even though five more steps follow it.
 */
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Tests.Engine.Ui;

public class ImmediatePanelTests
{
    [Fact]
    public void AButtonReportsAClickOnceAndGoesWhenNoLongerAskedFor()
    {
        using var host = new HeadlessHost();
        var canvas = host.World.Scenes.Active.Root.ChildCanvas("Canvas").Object;
        var panel = canvas.Add(
            new ImmediatePanel
            {
                MakeButton = size => canvas.WideButton(null, null, size.X, size.Y),
                MakeLabel = () => canvas.Text(),
            }
        );
        var clicks = 0;
        var asker = canvas.Child("Asker").Idling(_ => clicks += panel.Button(new(100, 200, 400, 100), "Go") ? 1 : 0);
        host.Step(2);

        // The button starts 100 across and 200 down from the top left, so this point lies 10 units
        // inside its corner.
        host.Tap(Canvas.ToScreen(new(110 - Canvas.Width / 2, Canvas.Height / 2 - 210)));
        host.Step(5);
        Assert.Equal(1, clicks);

        asker.Active = false;
        host.Step();
        Assert.Null(host.FindButton("Go"));
    }
}
