using Frostwhirl.Engine.Tweens;
using Pool;

namespace Game.Topping;

/// <summary>The look of one topping's or yogurt's bag. It pops in when it is spawned.</summary>
public sealed class ToppingBagView : PoolableItem
{
    private const float PopDuration = 0.3f;

    public override void Init()
    {
        base.Init();
        Tween.KillAll(this);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.Zero;
        Transform.ScaleTo(Vector3.One, PopDuration).Eased(Ease.OutBack).OwnedBy(this);
    }
}
