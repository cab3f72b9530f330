using Frostwhirl.Engine.Physics;
using Frostwhirl.Engine.Tweens;
using Pool;

namespace Frostwhirl.Testing.Bots;

/// <summary>How much is alive in a game at one moment.</summary>
/// <param name="Objects">The scene objects, those that are pooled included.</param>
/// <param name="Pooled">Those that wait in the item pools, which keep a bounded number of each ingredient ever used.</param>
public readonly record struct Census(int Objects, int Pooled, int Tweens, int Bodies)
{
    public static Census Of(World world, RunningGame game)
    {
        var pooled = 0;
        game.Get<SpawnPoolableItemsService>().PoolParent.Object.Visit(_ => pooled++);
        return new(world.ObjectCount, pooled, Tween.LiveCount, PhysicsWorld.Current.BodyCount);
    }
}
