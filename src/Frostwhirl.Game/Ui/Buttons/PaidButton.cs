using Audio;

namespace UI.Buttons;

/// <summary>A button that buys something. While the player cannot pay, it still answers a press but buys nothing.</summary>
public abstract class PaidButton : ButtonWithAnimation
{
    private const float TapDepth = 0.05f;

    public virtual bool Interactable
    {
        get;
        protected set
        {
            field = value;
            if (!value)
                StopAnimation();
        }
    }

    public override void PlayAnimation()
    {
        if (Interactable)
            base.PlayAnimation();
    }

    // It stays in view afterwards, so it must not be left swollen or askew.
    public override void StopAnimation()
    {
        base.StopAnimation();
        (Animation.Transform.LocalScale, Animation.Transform.LocalRotation) = (Vector3.One, Quaternion.Identity);
    }

    protected override void Button_OnClick()
    {
        StopAnimation();
        if (Interactable)
            base.Button_OnClick();
        else
            TapticBroker.Vibrate(TaptickValue.ImpactLight);
        this.Wobble(TapDepth);
    }
}
