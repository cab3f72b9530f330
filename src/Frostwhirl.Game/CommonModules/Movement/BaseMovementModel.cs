/*
 * Ties a movement model's listening to its lifetime: Start subscribes it to the player input and
 * Stop unsubscribes it. Subclasses turn the input callbacks into state, which their Update applies
 * to the body.
 */
using CorvaneCommon.PlayerInput.Scripts;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Physics;

namespace CorvaneCommon.Movement;

public abstract class BaseMovementModel : IMovementModel, IInputListener
{
    protected PhysicsBody Body { get; private set; } = null!;

    [Inject]
    protected MovementSettings Settings { get; private set; } = null!;

    [Inject]
    private IPlayerInput Input { get; set; } = null!;

    /// <summary>
    /// Has to come before the first Update, since Body is null until then.
    /// </summary>
    public virtual void Init(PhysicsBody body) => Body = body;

    public virtual void Start() => Input.Subscribe(this);

    public abstract void Update(float deltaTime);

    public virtual void Stop() => Input.Unsubscribe(this);

    public abstract void OnInputHold(Vector2 position);

    public abstract void OnInputDrag(Vector2 offset);

    public abstract void OnInputFinished();
}
