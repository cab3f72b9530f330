/*
 * Lays out the footer from a tab's data and passes the clicks of its two buttons on as events.
 * Init runs at each data update and puts the follow button away; ShowSocialButton brings it up
 * until the next Init.
 */
using Frostwhirl.Engine.Ui;
using UI.Tabs;

namespace UI.Windows.Shop;

/// <summary>Under a tab's pages: the price button, the follow button over it, or a message where nothing is sold.</summary>
public sealed class FooterView : Component
{
    private const float ButtonTime = 0.3f;

    public event Action? OnBuyClick;
    public event Action? OnFollowClick;

    public required ShopButton BuyButton { get; init; }
    public required Button FollowButton { get; init; }
    public required FooterMessageView FooterMessageView { get; init; }

    public void Init(TabWindowData data)
    {
        FollowButton.Object.Active = false;
        if (data.ByCoins)
        {
            // Init sets the price and the base availability; the page's own say comes afterwards
            // through UpdateAvailable.
            BuyButton.Init(data.PriceData);
            BuyButton.Show(0, ButtonTime);
            FooterMessageView.Hide();
        }
        else
        {
            BuyButton.Hide(0, ButtonTime);
            FooterMessageView.Show();
        }
    }

    public void ShowSocialButton()
    {
        // The follow button lies over this one, so buying is switched off beneath it.
        BuyButton.Disable();
        FollowButton.Object.Active = true;
    }

    public void UpdateAvailable(bool isAvailable) => BuyButton.UpdateAvailbale(isAvailable);

    public void Enable() => BuyButton.Enable();

    public void Disable() => BuyButton.Disable();

    protected override void OnCreate()
    {
        BuyButton.OnClick += Buy_OnClick;
        FollowButton.Clicked += Follow_OnClick;
    }

    private void Buy_OnClick() => OnBuyClick?.Invoke();

    private void Follow_OnClick() => OnFollowClick?.Invoke();
}
