/*
 * Shows a price beside a coin, or a tick in place of both once the item is sold. Init sets the
 * background by whether the item can be afforded, and then SoldState may override it, so a bought
 * item looks available even when the wallet no longer covers its price.
 */
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;

namespace UI.Windows.IngredientOffer;

/// <summary>The price tag under an offer, which turns into a tick once it is bought.</summary>
public sealed class BuyButtonView : Component
{
    private const float ScaleTime = 0.15f;

    public required Label PriceText { get; init; }
    public required Image ButtonBackgroundImage { get; init; }
    public required Sprite AvailableSprite { get; init; }
    public required Sprite NotAvailableSprite { get; init; }
    public required Image CoinIconImage { get; init; }
    public required Image CompleteImage { get; init; }

    public void Init(int price, bool available, bool soldOut)
    {
        PriceText.Text = $"{price}";
        ButtonBackgroundImage.Sprite = available ? AvailableSprite : NotAvailableSprite;
        if (soldOut)
            SoldState();
        else
            ResetView();
    }

    /// <summary>
    /// Swaps the tick for the price and coin but keeps the background that Init chose.
    /// </summary>
    public void ResetView() => ShowTick(false);

    public void SoldState()
    {
        ButtonBackgroundImage.Sprite = AvailableSprite;
        ShowTick(true);
    }

    /// <summary>
    /// The scale drops to zero at the call, not when the returned tween starts, so a caller may
    /// queue the tween for later.
    /// </summary>
    public Tween Show()
    {
        Transform.LocalScale = Vector3.Zero;
        return Transform.ScaleTo(1, ScaleTime);
    }

    private void ShowTick(bool shown)
    {
        CompleteImage.Object.Active = shown;
        PriceText.Enabled = CoinIconImage.Enabled = !shown;
    }
}
