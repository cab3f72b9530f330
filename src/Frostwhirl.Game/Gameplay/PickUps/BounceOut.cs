using Frostwhirl.Engine.Tweens;

namespace Game.PickUps;

/// <summary>The way a pick-up leaves: a bounce, then it shrinks to nothing.</summary>
public static class BounceOut
{
    public static void Play(Transform view, Action? callback = null) =>
        Tween
            .Sequence(view)
            .Append(view.PunchScale(new Vector3(0.2f), 0.5f))
            .Append(view.ScaleTo(0, 0.25f))
            .Call(() => view.Object.Active = false)
            .Call(callback);
}
