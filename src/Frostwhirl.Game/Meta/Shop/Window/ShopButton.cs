using Audio;
using Frostwhirl.Engine.Ui;
using UI.Buttons;

namespace UI.Windows.Shop;

/// <summary>The price button. While it is not available it still answers a press, but buys nothing.</summary>
public sealed class ShopButton : ButtonWithAnimation
{
    private const float TapDepth = 0.05f;

    private PriceData _priceData;

    public required Label PriceText { get; init; }
    public required Image TargetImage { get; init; }
    public required Sprite AvailableSprite { get; init; }
    public required Sprite NotAvailableSprite { get; init; }

    public bool Interactable
    {
        get;
        private set
        {
            field = value;
            TargetImage.Sprite = value ? AvailableSprite : NotAvailableSprite;
            if (!value)
                StopAnimation();
        }
    }

    public void Init(PriceData priceData)
    {
        _priceData = priceData;
        PriceText.Text = $"{priceData.CurrentPrice}";
        Interactable = priceData.Available;
        Enable();
    }

    public void UpdateAvailable(bool isAvailable) => Interactable = _priceData.Available && isAvailable;

    public override void Show(float delay, float duration, Action? endCallback = null)
    {
        StopAnimation();
        base.Show(delay, duration, endCallback);
    }

    public override void Enable()
    {
        if (Interactable)
            base.Enable();
    }

    public override void Disable()
    {
        base.Disable();
        Interactable = false;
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
