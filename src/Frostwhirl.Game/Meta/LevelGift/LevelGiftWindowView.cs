/*
 * Draws the gift window and passes on the presses of its two buttons. Show fades in and then
 * brings up the box with the offer; DrawRewarded opens the box and takes the offer away.
 * ContinueButton serves both to decline and to go on, under different texts but with one event, so
 * the listener must know whether the box was opened.
 */
using Frostwhirl.Engine.Ui;
using UI.Buttons;
using UI.Chests;

namespace UI.Windows.LevelGift;

public sealed class LevelGiftWindowView : FadingWindowView
{
    private const float LingerTime = 0.25f;
    private const float OfferTime = 0.5f;
    private const float DeclineDelay = 2;
    private const float ContinueDelay = 0.4f;
    private const float ContinueTime = 0.25f;

    public event Action? OnRewardedClick;
    public event Action? OnContinueClick;

    public required LevelGiftView LevelGiftView { get; init; }
    public required ButtonView RewardButton { get; init; }
    public required ButtonView ContinueButton { get; init; }
    public required Label HeaderText { get; init; }
    public required Label ContinueButtonText { get; init; }
    public string HeaderTerm { get; init; } = "SPECIAL GIFT!";
    public string NoThanksTerm { get; init; } = "NO, THANKS";
    public string ContinueTerm { get; init; } = "TAP TO CONTINUE";

    public override void Show() =>
        FadeIn()
            .Call(() =>
            {
                LevelGiftView.ShowGift();
                RewardButton.Show(0, OfferTime);
                // The advert button starts to appear at once and this one after 2 s, so the offer
                // stands alone at first.
                ShowContinue(NoThanksTerm, DeclineDelay);
            });

    /// <summary>Stays as it is while the next window fades in over it.</summary>
    public override void Hide()
    {
        // Stops the opening first, so that its callback does not come while the window lingers.
        LevelGiftView.Hide();
        // The alpha stays at 1, which makes this a wait of 0.25 s rather than a fade. The buttons
        // and the box are reset only after Deactivate, so the player does not see them jump.
        FadeOut(LingerTime, alpha: 1).Call(Deactivate).Call(HideRewardedButton).Call(LevelGiftView.ResetView);
    }

    /// <param name="end">Called once the reward has risen, unless the window is left before.</param>
    public void DrawRewarded(ChestWindowData data, Action end)
    {
        LevelGiftView.OpenGift(data, end);
        RewardButton.Hide(0, 0);
        ShowContinue(ContinueTerm, ContinueDelay);
    }

    public void HideRewardedButton()
    {
        // Takes the continue button away too, leaving no way out of the window while the advert
        // offer has them hidden.
        RewardButton.Hide(0, 0);
        ContinueButton.Hide(0, 0);
    }

    public void ShowRewardedButton()
    {
        // Brings both back without delay, and ContinueButton keeps the text it had.
        RewardButton.Show(0, 0);
        ContinueButton.Show(0, 0);
    }

    protected override void OnCreate()
    {
        RewardButton.OnClick += () => OnRewardedClick?.Invoke();
        ContinueButton.OnClick += () => OnContinueClick?.Invoke();
        HeaderText.Term = HeaderTerm;
        HideRewardedButton();
    }

    private void ShowContinue(string term, float delay)
    {
        ContinueButtonText.Term = term;
        ContinueButton.Show(delay, ContinueTime);
    }
}
