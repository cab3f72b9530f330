using Frostwhirl.Engine.Tweens;

namespace IcecreamStages;

/// <summary>One piece of a roll. Once cut it belongs to its landing place, and so leaves with the dish.</summary>
public sealed class CookieRollView : Component
{
    private const float JumpHeight = 0.2f;
    private const float JumpDuration = 0.3f;
    private const float TurnDuration = 0.15f;
    private const float Punch = 0.2f;
    private const float PunchDuration = 0.6f;
    private const int PunchVibrato = 4;
    private const float LastPause = 0.5f;

    /// <summary>Its look in the roll, where it joins its neighbours with no seam.</summary>
    public required SceneObject Uncut { get; init; }

    /// <summary>Its look as a cookie.</summary>
    public required SceneObject Cut { get; init; }

    public void Slice(Transform target) =>
        Release(target)
            .Append(Transform.JumpTo(target.Position, JumpHeight, 1, JumpDuration))
            .Join(Transform.PunchScale(new(Punch), PunchDuration, PunchVibrato))
            .Join(Transform.RotateTo(target.Rotation, TurnDuration));

    public void SliceAsLast(Transform target, Action callback) =>
        Release(target)
            .Wait(LastPause)
            .Append(Transform.JumpTo(target.Position, JumpHeight, 1, JumpDuration))
            .Join(Transform.RotateTo(target.Rotation, JumpDuration))
            .Wait(LastPause)
            .Call(callback);

    private TweenSequence Release(Transform target)
    {
        Tween.KillAll(this);
        (Uncut.Active, Cut.Active) = (false, true);
        Transform.SetParent(target);
        return Tween.Sequence(this);
    }
}
