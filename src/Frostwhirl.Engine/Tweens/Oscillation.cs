namespace Frostwhirl.Engine.Tweens;

/// <summary>Swings about a resting value that begin and end on it.</summary>
public sealed class Oscillation
{
    // The resting value, the turning points, and the resting value again.
    private readonly Vector3[] _offsets;
    private readonly bool _slowsDown;

    private Oscillation(float duration, int vibrato, bool slowsDown)
    {
        (Duration, _slowsDown) = (duration, slowsDown);
        _offsets = new Vector3[Math.Max(2, (int)(vibrato * duration)) + 1];
    }

    public float Duration { get; }
    private int Swings => _offsets.Length - 1;

    /// <summary>
    /// Kicks by the punch and swings back to rest, with vibrato swings a second. Elasticity, 0..1, is how far the
    /// back swings go beyond the resting value.
    /// </summary>
    public static Oscillation Punch(Vector3 punch, float duration, int vibrato, float elasticity)
    {
        var oscillation = new Oscillation(duration, vibrato, slowsDown: true);
        for (var i = 1; i < oscillation.Swings; i++)
            oscillation._offsets[i] = punch * oscillation.Fade(i) * (i % 2 == 1 ? 1 : -Maths.Saturate(elasticity));
        return oscillation;
    }

    /// <summary>
    /// Shakes by up to the strength on each axis, with vibrato swings a second. Each swing goes opposite to the
    /// last, give or take the randomness in degrees.
    /// </summary>
    public static Oscillation Shake(Vector3 strength, float duration, int vibrato, float randomness, bool fadeOut)
    {
        var oscillation = new Oscillation(duration, vibrato, slowsDown: fadeOut);
        var axes = Vector3.Abs(strength).Normalized();
        var direction = Chance.Dice.Direction();
        for (var i = 1; i < oscillation.Swings; i++)
        {
            var stray = Rotations.Around(Chance.Dice.Direction(), Chance.Range(0, randomness));
            direction = (stray.Rotate(-direction) * axes).Normalized();
            oscillation._offsets[i] = strength * direction * (fadeOut ? oscillation.Fade(i) : 1);
        }
        return oscillation;
    }

    /// <summary>The offset after a share of the duration.</summary>
    public Vector3 OffsetAt(float t)
    {
        if (t is <= 0 or >= 1)
            return Vector3.Zero;

        // Slowing down, swing n lasts n times as long as the first.
        var position = _slowsDown ? (MathF.Sqrt(1 + 4 * t * Swings * (Swings + 1)) - 1) / 2 : t * Swings;
        var swing = Math.Min((int)position, Swings - 1);
        var ease = swing == 0 ? Ease.OutSine : Ease.InOutSine;
        return Vector3.Lerp(_offsets[swing], _offsets[swing + 1], ease.Evaluate(position - swing));
    }

    private float Fade(int swing) => 1 - (swing - 1f) / Swings;
}
