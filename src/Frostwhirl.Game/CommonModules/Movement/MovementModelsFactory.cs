/*
 * Creates a movement model and gives it its body, so the caller gets it initialised but not yet
 * started.
 */
using Frostwhirl.Engine.Physics;
using Pool;

namespace CorvaneCommon.Movement;

public sealed class MovementModelsFactory : DiFactory
{
    public IMovementModel Build<T>(PhysicsBody body)
        where T : class, IMovementModel, new()
    {
        var model = CreateInternal<T>();
        model.Init(body);
        return model;
    }
}
