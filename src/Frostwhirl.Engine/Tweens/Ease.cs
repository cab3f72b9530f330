namespace Frostwhirl.Engine.Tweens;

/// <summary>How a motion spreads over its time. The default is out-quad.</summary>
public enum Ease
{
    OutQuad,
    InQuad,
    InOutQuad,
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    InOutBack,
}

public static class Eases
{
    // Swings a tenth of the way past the end.
    private const float Overshoot = 1.70158f;

    /// <summary>How much of the way is done after a share <paramref name="t"/> of the time; exact at 0 and 1.</summary>
    public static float Evaluate(this Ease ease, float t) =>
        ease switch
        {
            _ when t is <= 0 or >= 1 => Maths.Saturate(t),
            Ease.InQuad => t * t,
            Ease.OutQuad => Out(Ease.InQuad, t),
            Ease.InOutQuad => InOut(Ease.InQuad, t),
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => Out(Ease.InSine, t),
            Ease.InOutSine => InOut(Ease.InSine, t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Out(Ease.InCubic, t),
            Ease.InOutCubic => InOut(Ease.InCubic, t),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => Out(Ease.InBack, t),
            Ease.InOutBack => InOut(Ease.InBack, t),
            _ => t,
        };

    private static float Out(Ease easeIn, float t) => 1 - easeIn.Evaluate(1 - t);

    private static float InOut(Ease easeIn, float t) =>
        t < 0.5f ? easeIn.Evaluate(2 * t) / 2 : 1 - easeIn.Evaluate(2 - 2 * t) / 2;
}
