/*
 * Lays out the card game and plays its sequences, while the decisions stay with whoever listens to
 * its three events. Opening a card clears the buttons, plays the card, gives the player a moment,
 * then calls back; the listener later calls EnableContinueButton to bring up the way on.
 * _inAnimation spans that whole stretch, and the click handlers go through UnlessOpening, which
 * drops taps while it is set. ResetView is the common starting point: plain background, no
 * buttons.
 */
using Audio;
using DaysSystem;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;
using UI.Buttons;

namespace UI.Windows.Sell;

/// <summary>The card game's window. It lets no tap through while a card is opening.</summary>
public sealed class SellWindowView : FadingWindowView
{
    private const float FadeTime = 0.15f;
    private const float TutorialAlpha = 0.7f;
    private const float TutorialOutTime = 0.05f;
    private const float AdmireTime = 0.5f;
    private const float ButtonTime = 0.1f;
    private const float DeclineTime = 0.2f;

    private bool _inAnimation;

    public event Action? ContinueButtonClick;
    public event Action? RewardedButtonClick;
    public event Action<int>? OnOfferClick;

    public required CanvasGroup Background { get; init; }
    public required CanvasGroup JackpotBackground { get; init; }
    public required SellButtonsContainer SellButtonsContainer { get; init; }
    public required ButtonView ContinueButton { get; init; }

    /// <summary>The jackpot's multiplier.</summary>
    public required ButtonView GetRewardedButton { get; init; }

    /// <summary>Declines the multiplier.</summary>
    public required ButtonView TapToContinueButton { get; init; }

    /// <summary>Dims what is behind the cards. It starts clear and disabled.</summary>
    public required Image TutorialImage { get; init; }
    public required DaysSystemProgressView DaysSystemProgressView { get; init; }

    public override void Show()
    {
        FadeIn();
        ResetView();
        DaysSystemProgressView.Show();
        SellButtonsContainer.Show();
    }

    public override void Hide()
    {
        // The cards stop taking taps at once, though they start to shrink only after the fade. The
        // window is deactivated last, from the row's callback, so that it stays active while they
        // leave.
        SellButtonsContainer.Disable();
        FadeOut(FadeTime)
            .Call(() =>
                SellButtonsContainer.Hide(() =>
                {
                    Deactivate();
                    DaysSystemProgressView.Hide();
                    ResetView();
                })
            );
    }

    public void UpdateTutorialView(bool show)
    {
        SellButtonsContainer.UpdateTutorialView(show);
        Tween.KillAll(TutorialImage);
        // Showing switches the image on before its fade. Hiding leaves it as it is until the fade
        // to clear has ended, and then switches it off.
        TutorialImage.Enabled |= show;
        if (show)
            TutorialImage.FadeTo(TutorialAlpha, FadeTime);
        else
            TutorialImage.FadeTo(0, TutorialOutTime).OnComplete(() => TutorialImage.Enabled = false);
    }

    /// <param name="end">Called once the player has had a moment to see the offer.</param>
    public void OpenOffer(SellWindowData data, Action end)
    {
        ResetView();
        // Runs while the new card is still closed, so it marks the cards opened before and skips
        // this one.
        SellButtonsContainer.HideResultView();
        // Set before the card starts to move. Admire clears it about 1.9 s later for a plain offer
        // (1.4 s of opening, 0.5 s of waiting), or 2.05 s for a jackpot, whose backdrop takes 0.15
        // s more.
        _inAnimation = true;
        SellButtonsContainer.OpenOffer(
            data.OfferNumber,
            data.Offer,
            () =>
            {
                if (data.Offer.IsJackpot)
                    JackpotOffer(end);
                else
                    SimpleOffer(end);
            }
        );
    }

    public Vector3 CoinsSpawnPoint(int number) => SellButtonsContainer.GetCoinsSpawnPoint(number);

    public void SetButtonRewardedState() => SellButtonsContainer.SetRewardedState();

    /// <summary>
    /// After a jackpot the button to decline comes in 0.2 s behind the multiplier. Otherwise it is
    /// hidden and the plain continue button is shown; both raise ContinueButtonClick.
    /// </summary>
    public void EnableContinueButton(bool isJackpot)
    {
        if (isJackpot)
        {
            GetRewardedButton.Show(0, ButtonTime);
            TapToContinueButton.Show(DeclineTime, DeclineTime);
        }
        else
        {
            TapToContinueButton.Hide(0, 0);
            ContinueButton.Show(0, ButtonTime);
        }
    }

    /// <summary>The multiplier was taken: the buttons go, and the jackpot's backdrop stays.</summary>
    public void UpdateRewardedJackpot()
    {
        ResetView();
        // Has to follow ResetView, which clears this backdrop.
        JackpotBackground.Alpha = 1;
    }

    protected override void OnCreate()
    {
        ContinueButton.OnClick += OnContinueButtonClick;
        TapToContinueButton.OnClick += OnContinueButtonClick;
        GetRewardedButton.OnClick += OnRewardedButtonClick;
        SellButtonsContainer.OnSellButtonClick += OnSellButtonClick;
        // Done here rather than in Show, so that opening the window again doesn't subscribe to the
        // cards twice.
        SellButtonsContainer.Init();
    }

    private void JackpotOffer(Action end)
    {
        TapticBroker.Vibrate(TaptickValue.ImpactHeavy);
        // The two backdrops cross-fade in the same 0.15 s, before the wait begins.
        Admire(Restart().Append(Background.FadeTo(0, FadeTime)).Join(JackpotBackground.FadeTo(1, FadeTime)), end);
    }

    private void SimpleOffer(Action end)
    {
        TapticBroker.Vibrate(TaptickValue.ImpactMedium);
        Admire(Restart(), end);
    }

    /// <summary>
    /// The flag is cleared after end has run, so taps are still dropped while the listener updates
    /// the cards and starts the coins.
    /// </summary>
    private void Admire(TweenSequence sequence, Action end) =>
        sequence.Wait(AdmireTime).Call(end).Call(() => _inAnimation = false);

    private void ResetView()
    {
        (Background.Alpha, JackpotBackground.Alpha) = (1, 0);
        ContinueButton.Hide(0, 0);
        GetRewardedButton.Hide(0, 0);
        TapToContinueButton.Hide(0, 0);
    }

    private void OnContinueButtonClick() => UnlessOpening(ContinueButtonClick);

    private void OnRewardedButtonClick() => UnlessOpening(RewardedButtonClick);

    private void OnSellButtonClick(int number) => UnlessOpening(() => OnOfferClick?.Invoke(number));

    /// <summary>
    /// The tap is dropped, not queued, while a card is opening. A null raise means that the event
    /// has no listener.
    /// </summary>
    private void UnlessOpening(Action? raise)
    {
        if (!_inAnimation)
            raise?.Invoke();
    }
}
