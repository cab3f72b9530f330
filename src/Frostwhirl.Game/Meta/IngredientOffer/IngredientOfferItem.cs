/*
 * Shows one offer as a pooled cell and reports taps on it. The window fills it through
 * Init(offer), starts its entrance with Show, and calls Init again whenever the wallet or the sold
 * state changes.
 */
using Audio;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;
using Pool;

namespace UI.Windows.IngredientOffer;

/// <summary>One ingredient on offer, with its price tag. The whole cell is the button.</summary>
public sealed class IngredientOfferItem : PoolableItem
{
    private const float ScaleTime = 0.35f;

    public event Action<IngredientOfferItem>? OnClick;

    public required Transform TargetRoot { get; init; }
    public required Button TargetButton { get; init; }
    public required Image IconImage { get; init; }
    public required BuyButtonView BuyButtonView { get; init; }
    public IngredientOfferData CurrentData { get; private set; } = null!;

    /// <summary>Out of the pool it stays inactive, until it is shown.</summary>
    public override void Init() => TargetRoot.LocalScale = Vector3.Zero;

    /// <summary>
    /// Copies the flags into the visuals once, so a later change to the shared offer is not seen
    /// until this runs again.
    /// </summary>
    public void Init(IngredientOfferData offer)
    {
        CurrentData = offer;
        IconImage.Sprite = offer.Icon;
        TargetButton.Interactable = offer.Available;
        BuyButtonView.Init(offer.Price, offer.Available, offer.SoldOut);
    }

    public void Show(float delay)
    {
        TargetRoot.LocalScale = Vector3.Zero;
        Object.Active = true;
        // BuyButtonView.Show() is evaluated while the chain is built, so the price tag is already
        // at zero scale when the cell grows, and pops up after it.
        Tween
            .Afresh(this)
            .Wait(delay)
            .Append(TargetRoot.ScaleTo(1, ScaleTime).Eased(Ease.OutBack))
            .Append(BuyButtonView.Show());
    }

    protected override void OnCreate() => TargetButton.Clicked += Button_OnClick;

    protected override void OnDestroy() => TargetButton.Clicked -= Button_OnClick;

    private void Button_OnClick()
    {
        // A sold cell stays interactable while the wallet still covers its price, so the tap has
        // to be stopped here.
        if (CurrentData.SoldOut)
            return;

        OnClick?.Invoke(this);
        AudioController.PlaySound(SoundType.UIClick);
    }
}
