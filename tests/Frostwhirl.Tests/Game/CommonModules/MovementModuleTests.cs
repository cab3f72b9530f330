/*
 * Runs the movement scene through cruising, steering and stopping. Speed is judged by how far the
 * body really moves in a step, so the checks hold for the result and not for a stored velocity.
 */
using CorvaneCommon.Movement;

namespace Frostwhirl.Tests.Game.CommonModules;

public class MovementModuleTests
{
    [Fact]
    public void TheBodyGoesForwardThenWhereItIsDraggedAndCoastsToAStop()
    {
        using var host = new HeadlessHost();
        var settings = host.OpenModule("movement").Resolve<MovementSettings>();
        var body = host.Shown<PlayerMovementExample>().Single().PlayerBody.Transform;

        // No input is given yet: the body has to run straight ahead by itself at about MaxSpeed.
        host.Run(1);
        var cruising = Velocity();
        Assert.Equal(0, cruising.X);
        Assert.InRange(cruising.Z, 0.9f * settings.MaxSpeed, 1.1f * settings.MaxSpeed);

        host.Drag(new(50, 400), new(500, 400), seconds: 0.8f);
        Assert.InRange(Velocity().AngleTo(Vector3.Right), 0, 2);

        host.Run(2);
        Assert.InRange(Velocity().Length(), 0, 0.01f);
        // The body keeps facing the way it was dragged after it has stopped.
        Assert.InRange(body.Forward.AngleTo(Vector3.Right), 0, 2);

        Vector3 Velocity()
        {
            // Reading the velocity advances the game by one step, so two readings never describe
            // the same moment.
            var from = body.Position;
            host.Step();
            return (body.Position - from) / host.World.Delta;
        }
    }
}
