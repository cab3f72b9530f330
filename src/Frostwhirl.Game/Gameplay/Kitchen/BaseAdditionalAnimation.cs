/*
 * Switches a trimming's object on and off; the scaling kind also grows it from nothing each time
 * it is played.
 */
using Frostwhirl.Engine.Tweens;

namespace Game.Kitchen;

/// <summary>A trimming that appears once its <see cref="UpgradeAnimationItem"/> has arrived.</summary>
public class BaseAdditionalAnimation : Component
{
    public virtual void Play() => Object.Active = true;

    public virtual void Hide() => Object.Active = false;
}

public sealed class ScaleAdditionalAnimation : BaseAdditionalAnimation
{
    public float Duration { get; init; }

    public override void Play()
    {
        base.Play();
        // Without the reset, a second play would find the trimming already grown.
        Transform.LocalScale = Vector3.Zero;
        Tween.Afresh(this).Append(Transform.ScaleTo(1, Duration));
    }
}
