/*
 * Checks ray casts and trigger events on real colliders in a headless host that lives for one
 * test. Colliders are placed through the Props helpers and then moved. Casts must see the new pose
 * at once, while trigger events are read after the host has stepped.
 */
using Frostwhirl.Engine.Physics;
using static Frostwhirl.Tests.Engine.Physics.Props;

namespace Frostwhirl.Tests.Engine.Physics;

public sealed class QueryTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void RaysFindTheNearestByLayerStraightAfterAMove()
    {
        var floor = Floor();
        var trough = Place(new MeshCollider { Mesh = Trough() }, new(0, 1, 0));
        var ball = Place(new SphereCollider { IsTrigger = true }, new(9, 9, 9));
        trough.Object.Layer = Layer.Named("Roll");
        var (physics, ray, hits) = (PhysicsWorld.Current, new Ray(new(0.5f, 100, 0), Vector3.Down), new RayHit[2]);
        Assert.Equal(trough, physics.Cast(ray)?.Collider);

        (ball.Transform.Position, ball.Transform.LocalScale) = (new(0.5f, 5, 0), new(1, 4, 1));
        trough.Transform.LocalScale = new(1, 2, 1);

        // The ray crosses the floor too, so a buffer of two must end up with the two nearest hits,
        // nearest first.
        Assert.Equal(2, physics.CastAll(ray, hits));
        Assert.Equal([ball, trough], hits.Select(hit => hit.Collider));
        // The sphere grows by its largest scale, so its top is at 5 + 0.5 * 4 = 7. The trough's
        // local height of 0.125 doubles to 0.25 above its base at y = 1, and its slope doubles to
        // 45 degrees.
        Near.Equal(new(0.5f, 7, 0), hits[0].Point);
        Near.Equal(new(0.5f, 1.25f, 0), hits[1].Point);
        Near.Equal(new Vector3(-1, 1, 0).Normalized(), hits[1].Normal, 0.03f);
        Assert.Equal(trough, physics.Cast(ray, LayerMask.Of("Roll"))?.Collider);
        // The first hit is 100 - 7 = 93 away, just out of reach.
        Assert.Null(physics.Cast(ray, maxDistance: 92));

        // The ray starts at the ball's centre, and a sphere is not hit from within. The mask
        // leaves out the trough, so the floor is next.
        var fromInside = physics.Cast(ray with { Origin = new(0.5f, 5, 0) }, Layer.Default)!.Value;
        Assert.Equal(floor, fromInside.Collider);
        Near.Equal(Vector3.Up, fromInside.Normal);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATriggerHearsOfExactOverlapsWithoutAnyBody(bool withMesh)
    {
        // For the two spheres the centres are 0.57 apart and the radii add up to 0.5, yet their
        // bounding boxes overlap. Hearing nothing here proves the test is by shape.
        var trigger = Place(new SphereCollider { IsTrigger = true, Radius = 0.1f }, new(0, 0.4f, 0.4f));
        var other = Place<Collider>(
            withMesh ? new MeshCollider { Mesh = Trough() } : new SphereCollider { Radius = 0.4f },
            Vector3.Zero
        );
        var (ear, otherEar) = (trigger.Object.Add(new Ear()), other.Object.Add(new Ear()));
        _host.Step();
        Assert.Empty(ear.Heard);

        trigger.Transform.Position = new(0, 0.05f, 0.4f);
        _host.Step(2);
        other.Enabled = false;
        _host.Step(2);

        Assert.Equal(["began", "in", "in", "ended"], ear.Heard);
        Assert.Equal(ear.Heard, otherEar.Heard);
    }
}
