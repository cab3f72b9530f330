/*
 * Runs one movement model for the player's body: injection builds it, enabling and disabling start
 * and stop its input, and each update passes it the clock's delta.
 */
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Physics;

namespace CorvaneCommon.Movement;

/// <summary>How an owner drives a movement model.</summary>
public sealed class PlayerMovementExample : Component, IUpdatable
{
    private IMovementModel _model = null!;

    public required PhysicsBody PlayerBody { get; init; }

    void IUpdatable.Update() => _model.Update(Clock.Delta);

    protected override void OnEnable() => _model.Start();

    protected override void OnDisable() => _model.Stop();

    /// <summary>
    /// Has to run before OnEnable, which already uses the model.
    /// </summary>
    [Inject]
    private void Construct(MovementModelsFactory factory) => _model = factory.Build<EightMovementModel>(PlayerBody);
}
