/*
 * Plays the window of a completed day. Draw sets the contents and belongs before Show, which fades
 * in and then pops up the headers and the gift one after another. Hide shrinks them all together
 * during the fade. Taps on the button leave as an event, and what the gift is worth is settled by
 * the listener.
 */
using Core.Utilities;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;
using UI.Buttons;
using UI.Windows;
using UI.Windows.Gift;

namespace DaysSystem;

public sealed class DaysSystemWindowView : FadingWindowView
{
    private const float HeaderTime = 0.2f;
    private const float GiftTime = 0.3f;
    private const float HideTime = 0.2f;

    /// <summary>Raised at most once each time the window shows.</summary>
    public event Action? OnClaimButtonClick;

    public required Transform DayHeaderRoot { get; init; }
    public required Transform TitleHeaderRoot { get; init; }
    public required Label DayNumberText { get; init; }
    public required Label HeaderText { get; init; }
    public required Label RewardText { get; init; }
    public required Image GiftIconImage { get; init; }
    public required GiftStarsContainer StarsContainer { get; init; }
    public required ButtonView ClaimButton { get; init; }
    public string DayCompletedTerm { get; init; } = "DAY_0_COMPLETED";

    public void Draw(DaysUnlockGiftData gift)
    {
        GiftIconImage.Sprite = gift.GiftIcon;
        DayNumberText.Text = DayCompletedTerm.Translate(gift.DayNumber);
        HeaderText.Term = gift.Title;
        RewardText.Text = gift.GiftText;
    }

    /// <summary>
    /// The stars and the button are the last links of the chain, so the button is called up only
    /// after the gift has grown to full size.
    /// </summary>
    public override void Show() =>
        FadeIn()
            .Append(Pop(DayHeaderRoot, 1, HeaderTime))
            .Append(Pop(TitleHeaderRoot, 1, HeaderTime))
            .Append(Pop(GiftIconImage.Transform, 1, GiftTime))
            .Call(StarsContainer.Play)
            .Call(() => ClaimButton.Show(0, 0));

    public override void Hide()
    {
        StarsContainer.Hide();
        ClaimButton.Hide(0, 0);
        // The parts shrink alongside the fade, and the object is switched off as the last link;
        // doing it sooner would cut the animation short.
        FadeOut(HideTime)
            .Join(Pop(DayHeaderRoot, 0, HideTime))
            .Join(Pop(TitleHeaderRoot, 0, HideTime))
            .Join(Pop(GiftIconImage.Transform, 0, HideTime))
            .Call(Deactivate);
    }

    protected override void OnCreate()
    {
        ClaimButton.OnClick += Claim;
        ClaimButton.Hide(0, 0);
        // The first Show needs these zero scales to grow from. Later ones start from where Hide
        // left the parts.
        DayHeaderRoot.LocalScale = TitleHeaderRoot.LocalScale = GiftIconImage.Transform.LocalScale = Vector3.Zero;
    }

    /// <summary>
    /// OutBack carries a growing part slightly past its full size before it settles.
    /// </summary>
    private static Tween Pop(Transform part, float scale, float duration) =>
        part.ScaleTo(scale, duration).Eased(Ease.OutBack);

    // The window stays while a gift of coins is in the air, so the button has to go first.
    private void Claim()
    {
        ClaimButton.Hide(0, HideTime);
        OnClaimButtonClick?.Invoke();
    }
}
