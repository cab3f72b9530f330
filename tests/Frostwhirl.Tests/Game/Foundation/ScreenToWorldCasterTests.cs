/*
 * Checks in one small scene which object a cast from a screen point hits. The pick-up counts its
 * hits, so both a miss and a second hit show in one number.
 */
using Frostwhirl.Engine.Physics;
using Frostwhirl.Engine.Rendering;
using PlayerInput;

namespace Frostwhirl.Tests.Game.Foundation;

public class ScreenToWorldCasterTests
{
    [Fact]
    public void ACastPassesPlainCollidersToReachAPickUp_AndFollowsANewCamera()
    {
        using var host = new HeadlessHost();
        var root = new SceneObject("Scene");
        var camera = root.Child("Camera").Add(new Camera());
        root.Child("Glass", new(0, 0, 3)).Add(new BoxCollider());
        var coin = root.Child("Coin", new(0, 0, 6)).Add(new PickUp());
        coin.Object.Child("Body").Add(new SphereCollider { IsTrigger = true });
        var caster = new ScreenToWorldCaster();
        var centre = host.World.ScreenSize / 2;

        caster.Cast(centre);
        // The corner of the screen misses the coin, so the count stays at one.
        caster.Cast(Vector2.Zero);
        Assert.Equal(1, coin.Hits);

        camera.Object.Destroy();
        root.Child("Other camera", new(9, 0, 0)).Add(new Camera());
        host.Step();
        // The new camera stands nine units aside; a cast from the old camera's place would make it
        // two hits.
        caster.Cast(centre);
        Assert.Equal(1, coin.Hits);
    }

    private sealed class PickUp : Component, IHittable
    {
        public int Hits { get; private set; }

        public void Hit() => Hits++;
    }
}
