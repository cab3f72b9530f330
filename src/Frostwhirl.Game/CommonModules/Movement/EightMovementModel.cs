namespace CorvaneCommon.Movement;

/// <summary>Steers over the ground in the direction of the last drag. Until the first touch it goes forward.</summary>
public sealed class EightMovementModel : BaseMovementModel
{
    private float _speed;
    private Vector3 _dir;
    private Vector3 _inputValue = Vector3.Forward;

    public override void Update(float deltaTime)
    {
        _dir = Maths.Lerp(_dir, _inputValue.Normalized(), Settings.RotationSpeed * deltaTime).Normalized();

        // Gain and loss of speed are by the step, whatever its length.
        var raw = _speed + _inputValue.Length();
        var kept = Settings.SpeedDamping.Evaluate(raw / Settings.MaxSpeed);
        _speed = Maths.Lerp(Settings.MaxSpeed, raw, kept) * Settings.Drag;

        var transform = Body.Transform;
        transform.Position += _dir * _speed * deltaTime;
        if (_dir != Vector3.Zero)
            transform.LookAt(transform.Position + _dir);
    }

    public override void OnInputHold(Vector2 position) { }

    public override void OnInputDrag(Vector2 offset) =>
        _inputValue = Settings.InputSensitivity * new Vector3(offset.X, 0, offset.Y);

    public override void OnInputFinished() => _inputValue = Settings.ConstantForce;
}
