namespace Game.PickUps;

/// <summary>Slides the child back and forth along z at an even pace.</summary>
public sealed class PingPongBehaviour : AbstractObjectBehaviour
{
    public float Amplitude { get; init; } = 1;
    public float Frequency { get; init; } = 1;
    public float Offset { get; init; }

    public override void Turn(AbstractMovable? movable)
    {
        var travelled = Maths.Wrap((TimeSinceStart + Offset) * Frequency, 4 * Amplitude);
        SetLocalZ(Child, Amplitude - MathF.Abs(travelled - 2 * Amplitude));
        movable?.Move(onMove: true, Vector3.Back, Vector3.Back);
    }
}
