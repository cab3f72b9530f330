namespace Game.Topping;

/// <summary>Tips a bag about its nozzle the way it is being carried, so that the rope trails out in line with it.</summary>
public sealed class BagSway : Component, ILateUpdatable
{
    private const float DegreesPerSpeed = 9;
    private const float FurthestTip = 26;
    private const float Briskness = 9;

    private Vector3 _lastPosition;
    private Vector3 _velocity;

    public void LateUpdate()
    {
        var moved = (Transform.Position - _lastPosition) with { Y = 0 };
        _lastPosition = Transform.Position;
        _velocity = Maths.Lerp(_velocity, moved / Clock.Delta, Briskness * Clock.Delta);
        Transform.LocalRotation = Rotations.Around(
            Vector3.Cross(Vector3.Up, _velocity),
            MathF.Min(FurthestTip, _velocity.Length() * DegreesPerSpeed)
        );
    }

    protected override void OnStart() => _lastPosition = Transform.Position;
}
