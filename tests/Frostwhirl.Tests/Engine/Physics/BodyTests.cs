/*
 * Runs the physics world through whole scenes in a headless host and compares where bodies come to
 * rest, which contacts they report and how they wake, slide and fall. The scenes are put together
 * with Place, Drop, Floor, Trough and Ear from Props. Each run has its own host, which is what
 * lets PourIntoBowl run side by side and still be compared exactly.
 */
using Frostwhirl.Engine.Physics;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Tweens;
using static Frostwhirl.Tests.Engine.Physics.Props;

namespace Frostwhirl.Tests.Engine.Physics;

public class BodyTests
{
    [Fact]
    public void PiecesSlideOffATiltingBoardAndRestInTheBowlAlikeInSideBySideWorlds()
    {
        var runs = Enumerable.Range(0, 3).AsParallel().Select(_ => PourIntoBowl()).ToList();

        Assert.All(runs[0], piece => Assert.True(piece.Y is > 0 and < 1 && piece.XZ.Length() < 1.6f, $"{piece}"));
        // Compared without tolerance: worlds running at the same time must agree to the last bit,
        // random hull shapes included.
        Assert.All(runs, run => Assert.Equal(runs[0], run));
    }

    [Theory]
    [InlineData(nameof(BoxCollider))]
    [InlineData(nameof(CapsuleCollider))]
    [InlineData(nameof(MeshCollider))]
    public void FastChipsReportTheirContactAndStickOnTheSurface(string kind)
    {
        using var host = new HeadlessHost();
        Collider surface = kind switch
        {
            nameof(BoxCollider) => new BoxCollider { Size = new(1, 0.05f, 2) },
            nameof(CapsuleCollider) => new CapsuleCollider
            {
                Radius = 0.3f,
                Height = 3,
                Axis = Vector3.Forward,
            },
            _ => new MeshCollider { Mesh = Trough() },
        };
        Place(surface, Vector3.Zero);
        var chips = new List<Ear>();
        for (var i = 0; i < 20; i++)
        {
            // Neighbours are 0.095 apart along z and 0.08 across, so the chips miss each other and
            // meet only the surface. From a height of 4 a chip gets past 8 a second, at 60 steps a
            // second over 0.13 a step, more than the box's thickness of 0.05.
            var position = new Vector3(Chance.Range(-0.15f, 0.15f), Chance.Range(1f, 4f), i * 0.095f - 0.9f);
            var body = Drop(new SphereCollider { Radius = 0.04f }, position);
            // Becoming kinematic at the first touch fixes the chip where it hit, so just one
            // contact is expected.
            chips.Add(body.Object.Add(new Ear { Touched = () => body.IsKinematic = true }));
        }

        host.Run(1.5f);

        foreach (var chip in chips)
        {
            Assert.Equal([$"contact {kind}"], chip.Heard);
            // Taken out of the way first, or the ray from above would hit the chip instead of the
            // surface. A negative gap would mean it had gone through.
            chip.Object.Active = false;
            var below = PhysicsWorld.Current.Cast(new Ray(chip.Transform.Position with { Y = 5 }, Vector3.Down));
            Assert.InRange(chip.Transform.Position.Y - below!.Value.Point.Y, 0, 0.07f);
        }
    }

    [Fact]
    public void ACompoundBodyRestsAtItsScaleFollowsItsTransformAndFallsWhenItsFloorGoes()
    {
        using var host = new HeadlessHost();
        var floor = Floor();
        var body = new SceneObject("Table").Add(new PhysicsBody { Mass = 2 });
        var ear = body.Object.Add(new Ear());
        // The box reaches 1.5 below the body's origin. At the scale of 0.5 set below that is 0.75,
        // the height at which the body rests.
        Place(new BoxCollider(), new(0, -1, 0), body.Transform);
        Place(new SphereCollider(), Vector3.Zero, body.Transform);
        (body.Transform.Position, body.Transform.LocalScale) = (new(0, 1, 0), new(0.5f));

        host.RunUntil(() => body.IsAsleep, 3);
        Near.Equal(new(0, 0.75f, 0), body.Transform.Position, 0.02f);

        // Without keeping the world pose, the local position stays (0, 0.75, 0) and the new parent
        // moves the body to x = 3. It lands on the same floor, and no second contact may be
        // reported.
        body.Transform.SetParent(
            new SceneObject("Shelf").Child("Corner", new(3, 0, 0)).Transform,
            keepWorldPose: false
        );
        host.Run(1);
        Near.Equal(new(3, 0.75f, 0), body.Transform.Position, 0.02f);
        Assert.Equal(["contact BoxCollider"], ear.Heard);

        body.AddImpulse(new(0, 8, 0));
        host.Run(0.4f);
        // An impulse of 8 on mass 2 gives a speed of 4. In 0.4 s that is 1.6 up, less about 0.8
        // for gravity.
        Assert.Equal(0.75f + 0.8f, body.Transform.Position.Y, 0.08f);

        host.RunUntil(() => body.IsAsleep, 3);
        // The body is asleep on this floor, so losing it has to wake the body.
        floor.Enabled = false;
        host.Run(1);
        Assert.True(body.Transform.Position.Y < -3);
        body.Object.Destroy();
        host.Step();
        // The disabled floor still exists, but must not be counted.
        Assert.Equal((0, 0), (PhysicsWorld.Current.BodyCount, PhysicsWorld.Current.ColliderCount));
    }

    [Theory]
    [InlineData(true, 2.75f)]
    [InlineData(false, 1)]
    public void AColliderMovedByItsTransformPushesASleeperOnLayersThatMeet(bool meet, float x)
    {
        using var host = new HeadlessHost();
        Floor();
        var crate = Drop(new BoxCollider { Size = new(0.5f) }, new(1, 0.25f, 0));
        var pusher = Place(new BoxCollider(), new(0, 0.5f, 0));
        pusher.Object.Layer = Layer.Named("Roll");
        PhysicsWorld.Current.SetLayersMeet(pusher.Object.Layer, Layer.Default, meet);
        // Waits for sleep, so that the push also has to wake the crate.
        host.RunUntil(() => crate.IsAsleep, 3);

        pusher.Transform.MoveXTo(2, 2);
        host.Run(3);

        // The pusher stops at 2 with its face at 2.5, and half the crate's 0.5 puts its centre at
        // 2.75. On layers that do not meet, the crate stays at 1.
        Near.Equal(new(x, 0.25f, 0), crate.Transform.Position, 0.05f);
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(0.5f, 0.41f)]
    public void FrictionDecidesHowFarABodySlides(float friction, float distance)
    {
        using var host = new HeadlessHost();
        Floor(friction);
        // Starts 0.005 deep in the floor, so friction acts from the first step. At speed 2 and
        // friction 0.5 it slides 2² / (2 × 0.5 × 9.81) ≈ 0.41; with none it covers 2 × 2 = 4.
        var crate = Drop(new BoxCollider(), new(0, 0.495f, 0));
        crate.Velocity = new(2, 0, 0);

        host.Run(2);

        Assert.Equal(distance, crate.Transform.Position.X, 0.1f);
    }

    private static List<Vector3> PourIntoBowl()
    {
        using var host = new HeadlessHost();
        Place(new BoxCollider { Size = new(4, 0.5f, 4) }, new(0, -0.25f, 0));
        for (var i = 0; i < 10; i++)
        {
            // Ten staves 36 degrees apart close the ring, each wide enough to overlap its
            // neighbours.
            var stave = new SceneObject("Stave").Child("Lean", angles: new(0, 36 * i, 0)).Transform;
            Place(new BoxCollider { Size = new(1.5f, 1.6f, 0.3f) }, new(0, 0.6f, 1.5f), stave)
                .Transform.Turn(new(25, 0, 0));
        }

        var board = new SceneObject("Board")
            .Child("Hinge", new(-0.8f, 1.8f, 0))
            .Add(new PhysicsBody { IsKinematic = true });
        // Set off from the hinge so that the top is level with it at 1.8 and the right edge lies
        // on it. Turning by -55 degrees then lifts the far end and tips the pieces over that edge
        // into the bowl.
        Place(new BoxCollider { Size = new(2.4f, 0.2f, 1.6f) }, new(-1.2f, -0.1f, 0), board.Transform);
        var pieces = new List<PhysicsBody>();
        for (var i = 0; i < 50; i++)
        {
            var corners = Enumerable.Range(0, 14).Select(_ => Chance.Dice.Direction() * new Vector3(0.1f, 0.06f, 0.1f));
            var hull = new ConvexCollider { Mesh = new Mesh { Positions = [.. corners] } };
            // Ten rows of five: the whole-number division picks the row, so piece 7 lands at x =
            // -1.3, z = 0.
            pieces.Add(Drop(hull, new(-1.1f - i / 5 * 0.2f, 1.9f, i % 5 * 0.2f - 0.4f)));
        }
        host.RunUntil(() => pieces.All(piece => piece.IsAsleep), 5);
        // All must still lie on the board before it tilts, or the slide would not be tested.
        Assert.All(pieces, piece => Assert.InRange(piece.Transform.Position.Y, 1.8f, 1.95f));

        board.Transform.RotateTo(new Vector3(0, 0, -55), 2);
        host.Run(2);
        host.RunUntil(() => pieces.All(piece => piece.IsAsleep), 8);
        // A lopsided hull need not hold its own origin.
        return [.. pieces.Select(piece => piece.Object.Require<Collider>().Bounds.Center)];
    }
}
