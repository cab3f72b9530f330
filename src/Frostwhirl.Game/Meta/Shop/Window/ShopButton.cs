/*
 * Combines two conditions for buying: the price data from Init, and the page's own flag from
 * UpdateAvailbale. Interactable holds the result and also picks the sprite.
 */
using Frostwhirl.Engine.Ui;
using UI.Buttons;

namespace UI.Windows.Shop;

/// <summary>The price under a tab's pages, which buys a random item.</summary>
public sealed class ShopButton : PaidButton
{
    private PriceData _priceData;

    public required Label PriceText { get; init; }
    public required Image TargetImage { get; init; }
    public required Sprite AvailableSprite { get; init; }
    public required Sprite NotAvailableSprite { get; init; }

    public override bool Interactable
    {
        protected set
        {
            base.Interactable = value;
            TargetImage.Sprite = value ? AvailableSprite : NotAvailableSprite;
        }
    }

    public void Init(PriceData priceData)
    {
        _priceData = priceData;
        PriceText.Text = $"{priceData.CurrentPrice}";
        // Has to be set before Enable, which does nothing while it is false.
        Interactable = priceData.Available;
        Enable();
    }

    /// <summary>
    /// An affordable price on a page with nothing left to sell still gives false.
    /// </summary>
    public void UpdateAvailbale(bool isAvailable) => Interactable = _priceData.Available && isAvailable;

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
        // Keeps a later Enable from waking the button until Init or UpdateAvailbale allows it.
        Interactable = false;
    }
}
