using Frostwhirl.Engine.Rendering;

namespace Game.Blender;

/// <summary>Sloshes a liquid's surface when its vessel moves or turns.</summary>
public sealed class Wobble : Component, IUpdatable
{
    public const string XName = "_WobbleX";
    public const string ZName = "_WobbleZ";

    // What a degree of turn in one step counts for, beside a unit of speed.
    private const float TurnWeight = 0.2f;

    private Material? _material;
    private Vector3 _lastPos;
    private Vector3 _lastRot;
    private Vector2 _amplitude;
    private float _time = 0.5f;

    /// <summary>The most that one step adds to the slosh.</summary>
    public float MaxWobble { get; init; } = 0.03f;

    /// <summary>In swings a second.</summary>
    public float WobbleSpeed { get; init; } = 1;
    public float Recovery { get; init; } = 1;

    public void Init(Material material) => _material = material;

    void IUpdatable.Update() => Advance(Clock.Delta);

    public void Advance(float seconds)
    {
        if (_material is null || seconds <= 0)
            return;

        _time += seconds;
        _amplitude = Maths.Lerp(_amplitude, Vector2.Zero, seconds * Recovery);
        var wobble = _amplitude * MathF.Sin(MathF.Tau * WobbleSpeed * _time);
        _material.Set(XName, wobble.X);
        _material.Set(ZName, wobble.Y);

        var (velocity, turn) = ((_lastPos - Transform.Position) / seconds, Transform.Angles - _lastRot);
        var push = velocity.XZ + new Vector2(turn.Z, turn.X) * TurnWeight;
        _amplitude += Vector2.Clamp(push, -Vector2.One, Vector2.One) * MaxWobble;
        (_lastPos, _lastRot) = (Transform.Position, Transform.Angles);
    }
}
