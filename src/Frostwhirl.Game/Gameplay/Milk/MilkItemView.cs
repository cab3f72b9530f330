using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Tweens;
using Pool;

namespace Game.Stages;

/// <summary>A carton of one kind of milk. It pops up whenever it comes out of its pool.</summary>
public sealed class MilkItemView : PoolableItem
{
    private const float PopDuration = 0.3f;

    public required Transform TargetTransform { get; init; }
    public required ParticleEmitter PourEffect { get; init; }

    public override void Init()
    {
        base.Init();
        Show();
    }

    public void Show()
    {
        Tween.KillAll(this);
        (Transform.LocalPosition, Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        TargetTransform.LocalScale = Vector3.Zero;
        TargetTransform.ScaleTo(1, PopDuration).Eased(Ease.OutBack).OwnedBy(this);
    }

    public void PlayPourEffect() => PourEffect.Play();

    public void StopPourEffect() => PourEffect.Stop();
}
