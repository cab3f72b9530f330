namespace Frostwhirl.Engine.Animation;

/// <summary>
/// A named stretch of motion for an <see cref="Animator"/>. Each value is given as keys, which are joined smoothly,
/// or as a function of the time in seconds. Poses are local, and angles are Euler degrees.
/// </summary>
public sealed class KeyframeClip(string name, float length, bool loops = false)
{
    public string Name => name;
    public float Length => length;
    public bool Loops => loops;

    /// <summary>A float parameter that multiplies this clip's pace, so that feet can keep up with the ground.</summary>
    public string? PaceParameter { get; init; }

    internal List<Track> Tracks { get; } = [];
    internal List<(float Time, Action Raise)> Events { get; } = [];

    public KeyframeClip Position(Transform target, params (float Time, Vector3 Value)[] keys) =>
        Position(target, Through(keys));

    public KeyframeClip Position(Transform target, Func<float, Vector3> at) =>
        With(
            new Track(
                (target, nameof(Position)),
                () => target.LocalPosition.AsVector4(),
                value => target.LocalPosition = value.AsVector3(),
                time => at(time).AsVector4()
            )
        );

    /// <summary>Each angle runs through its keys as a plain number, so 0 to 720 is two turns.</summary>
    public KeyframeClip Angles(Transform target, params (float Time, Vector3 Value)[] keys) =>
        Angles(target, Through(keys));

    public KeyframeClip Angles(Transform target, Func<float, Vector3> at) =>
        With(
            new Track(
                (target, nameof(Angles)),
                () => target.LocalRotation.AsVector4(),
                value => target.LocalRotation = value.AsQuaternion(),
                time => Rotations.Euler(at(time)).AsVector4(),
                IsRotation: true
            )
        );

    public KeyframeClip Scale(Transform target, params (float Time, float Value)[] keys) =>
        Scale(target, [.. keys.Select(key => (key.Time, new Vector3(key.Value)))]);

    public KeyframeClip Scale(Transform target, params (float Time, Vector3 Value)[] keys) =>
        Scale(target, Through(keys));

    public KeyframeClip Scale(Transform target, Func<float, Vector3> at) =>
        With(
            new Track(
                (target, nameof(Scale)),
                () => target.LocalScale.AsVector4(),
                value => target.LocalScale = value.AsVector3(),
                time => at(time).AsVector4()
            )
        );

    /// <inheritdoc cref="Float(AnimatedFloat, Func{float, float})"/>
    public KeyframeClip Float(AnimatedFloat target, params (float Time, float Value)[] keys) =>
        Float(target, Curve.Smooth(keys).Evaluate);

    /// <summary>Drives any number. Clips that are to blend into one another must share the one target.</summary>
    public KeyframeClip Float(AnimatedFloat target, Func<float, float> at) =>
        With(
            new Track(
                (target, nameof(Float)),
                () => new Vector4(target.Get()),
                value => target.Set(value.X),
                time => new Vector4(at(time))
            )
        );

    /// <summary>Calls back whenever play reaches the time.</summary>
    public KeyframeClip Event(float time, Action raise)
    {
        time = Math.Clamp(time, 0, length);
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, raise));
        return this;
    }

    private static Func<float, Vector3> Through((float Time, Vector3 Value)[] keys)
    {
        var (x, y, z) = (Axis(0), Axis(1), Axis(2));
        return time => new Vector3(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time));

        Curve Axis(int axis) => Curve.Smooth([.. keys.Select(key => (key.Time, key.Value[axis]))]);
    }

    private KeyframeClip With(Track track)
    {
        Tracks.Add(track);
        return this;
    }
}

/// <summary>A number outside any transform that clips can drive, such as an opacity.</summary>
public sealed record AnimatedFloat(Func<float> Get, Action<float> Set);
