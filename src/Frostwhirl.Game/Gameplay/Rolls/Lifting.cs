using Frostwhirl.Engine.Tweens;

namespace Game.Stages;

/// <summary>The way that a roll and the chopsticks that hold it go together.</summary>
internal static class Lifting
{
    private const float OverTheRim = 1.3f;

    /// <summary>Swings across in an arc, so that it comes down into a cup from above.</summary>
    public static Tween LiftTo(this Transform transform, Vector3 target, float duration) =>
        Tween
            .Of(
                transform,
                () => transform.Position,
                duration,
                (start, t) =>
                    transform.Position =
                        Maths.LerpUnclamped(start, target, Ease.InOutBack.Evaluate(t))
                        + Vector3.Up * OverTheRim * float.SinPi(t)
            )
            .Eased(Ease.Linear);
}
