using Frostwhirl.Engine.Physics;

namespace CorvaneCommon.Movement;

/// <summary>Listens to the input from <see cref="Start"/> to <see cref="Stop"/>, and moves its body only when updated.</summary>
public interface IMovementModel
{
    void Init(PhysicsBody body);
    void Start();
    void Update(float deltaTime);
    void Stop();
}
