/*
 * Plays the gift progress after a level, then offers the buttons that fit its result. Draw fades
 * the backdrop in and hands over to ShowProgress, which ends in a locked or an unlocked callback;
 * DrawRewarded makes the same run with endings of its own. Those callbacks bring up buttons
 * through Offer or OfferToContinue, which only show and never hide, so they count on HideButtons
 * having run in OnCreate or Hide. Clicks leave the view as events.
 */
using Core.Utilities;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;
using UI.Buttons;

namespace UI.Windows.Gift;

public sealed class GiftWindowView : BaseWindowView
{
    private const float BackgroundTime = 0.3f;
    private const float ButtonTime = 0.25f;
    private const float ContinueDelay = 0.4f;
    /// <summary>
    /// As a refusal the continue button waits 2, against 0.4 when it is the only way on, so the
    /// offered button stands alone first.
    /// </summary>
    private const float DeclineDelay = 2;
    private const float DeclineTime = 0.5f;

    public event Action? ClaimButtonClick;
    public event Action? GetRewardedProgress;
    public event Action? ContinueButtonClick;

    public required ButtonView ClaimButton { get; init; }

    /// <summary>Offers five times the step for an advert.</summary>
    public required ButtonView AdsProgressButton { get; init; }

    public required ButtonView ContinueButton { get; init; }
    public required Label ContinueButtonLabel { get; init; }
    public required CanvasGroup Background { get; init; }
    public required Label WindowLabelText { get; init; }
    public required GiftStarsContainer StarsContainer { get; init; }
    public required GiftView GiftView { get; init; }
    public required string NoThanksTerm { get; init; }
    public required string ContinueTerm { get; init; }

    /// <summary>Its text takes the level number as {0}.</summary>
    public required string CompletedLevelTitle { get; init; }

    public required string SkinUnlockedTitle { get; init; }

    public void Draw(GiftWindowData data)
    {
        WindowLabelText.Text = CompletedLevelTitle.Translate(data.CurrentLevel);
        GiftView.InitView(data.Icons);
        Background.Alpha = 0;
        // The sequence belongs to this view, which lets KillAll(this) in Hide and DrawRewarded
        // stop it before its last call starts the progress.
        Tween
            .Afresh(this)
            .Append(Background.FadeTo(1, BackgroundTime))
            .Call(() => ShowProgress(data, ifLocked: LockedState, ifUnlocked: UnlockedState));
    }

    public void DrawRewarded(GiftWindowData data)
    {
        // Without this a fade still running from Draw could start a second progress run with the
        // other endings.
        Tween.KillAll(this);
        ShowProgress(
            data,
            ifLocked: OfferToContinue,
            ifUnlocked: () =>
            {
                // The title changes only when ShowUnlocked calls back, after the celebration has
                // begun. If the gift is still locked the title stays, and the way on is offered
                // without another advert.
                WindowLabelText.Text = SkinUnlockedTitle.Translate();
                UnlockedState();
            }
        );
    }

    public void LockedState() => Offer(AdsProgressButton);

    public void UnlockedState() => Offer(ClaimButton);

    public void OpenGift() => OfferToContinue();

    /// <summary>
    /// Leaves ContinueButton as it is; HideButtons deals with that one.
    /// </summary>
    public void UpdateButtonsVisible(bool visible)
    {
        foreach (var button in (ReadOnlySpan<ButtonView>)[ClaimButton, AdsProgressButton])
            if (visible)
                button.Show(0, 0);
            else
                button.Hide(0, 0);
    }

    public void HideButtons()
    {
        ContinueButton.Hide(0, 0);
        UpdateButtonsVisible(false);
    }

    public override void Hide()
    {
        Tween.KillAll(this);
        StarsContainer.Hide();
        GiftView.Hide();
        HideButtons();
        base.Hide();
    }

    protected override void OnCreate()
    {
        ClaimButton.OnClick += () => ClaimButtonClick?.Invoke();
        AdsProgressButton.OnClick += () => GetRewardedProgress?.Invoke();
        ContinueButton.OnClick += () => ContinueButtonClick?.Invoke();
        HideButtons();
    }

    private void ShowProgress(GiftWindowData data, Action ifLocked, Action ifUnlocked)
    {
        // data.IsUnlocked picks the ending before the animation starts. A locked gift goes
        // straight to ifLocked, while an unlocked one passes through Celebrate first.
        GiftView.Show(data.PreviousUnlockProgress, data.CurrentUnlockProgress, data.IsUnlocked ? Celebrate : ifLocked);

        void Celebrate()
        {
            StarsContainer.Play();
            GiftView.ShowUnlocked(ifUnlocked);
        }
    }

    private void Offer(ButtonView button)
    {
        // One button serves both as refusal and as the way on, so its text has to be set before
        // each showing.
        ContinueButtonLabel.Text = NoThanksTerm.Translate();
        button.Show(0, ButtonTime);
        ContinueButton.Show(DeclineDelay, DeclineTime);
    }

    private void OfferToContinue()
    {
        ContinueButtonLabel.Text = ContinueTerm.Translate();
        ContinueButton.Show(ContinueDelay, ButtonTime);
    }
}
