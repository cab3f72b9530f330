using Frostwhirl.Engine.Tweens;

namespace UIAnimations;

/// <summary>A small dip in size, as an answer to a tap. It does not call back.</summary>
public sealed class BounceAnimation : BaseAnimation
{
    private const float Dip = -0.05f;
    private const float Duration = 0.5f;
    private const int Vibrato = 8;

    public override void PlayAnimation(Action? callback = null)
    {
        Tween.KillAll(this);
        Transform.LocalScale = Vector3.One;
        Transform.PunchScale(new(Dip), Duration, Vibrato).OwnedBy(this);
    }
}
