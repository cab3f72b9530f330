/*
 * Shows one card of the row and plays its whole life: it grows in, bounces to invite a tap,
 * rattles and turns over, may carry an advert badge while closed, then shrinks away. Init must
 * come first, because the faces it stores are read whenever the look changes. Closed is the state
 * that the other methods go by: LockedState sets it, Open clears it. A tap just raises OnClick
 * with the card's number; whoever listens decides whether to call Open.
 */
using System.Globalization;
using Audio;
using Core.Utilities;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;
using Game.Offer;
using UI.Buttons;

namespace UI.Windows.Sell;

/// <summary>One card. It is face down until it is opened, and again once its window has gone.</summary>
public sealed class SellButtonView : Component
{
    private const float AppearTime = 0.4f;
    private const float VanishTime = 0.2f;
    private const float FirstBounceDelay = 0.8f;
    private const float BouncePause = 1.5f;
    private const float BounceScale = 1.1f;
    private const float BounceUpTime = 0.35f;
    private const float BounceDownTime = 0.25f;
    private const float RattleTime = 1;
    private const float RattleDegrees = 15;
    private const float RattleRandomness = 60;
    private const float SqueezedScale = 0.7f;
    private const float SqueezeTime = 0.6f;
    private const float RevealTime = 0.4f;
    private const float CollectTime = 0.25f;
    private const float BadgeInTime = 0.3f;
    private const float BadgeOutTime = 0.1f;

    private OfferViewSettings _faces = null!;
    private Tween? _bounce;

    public event Action<int>? OnClick;

    public required Button TargetButton { get; init; }

    /// <summary>Grows in and shrinks away round everything else, and is where the coins start.</summary>
    public required Transform TargetTransform { get; init; }
    public required Image CardImage { get; init; }
    public required Image OfferBackgroundImage { get; init; }
    public required Image TitleBackgroundImage { get; init; }
    public required Label TitleText { get; init; }
    public required Label RewardText { get; init; }

    /// <summary>Takes the place of the reward's picture once another card is opened.</summary>
    public required Transform CollectedMark { get; init; }
    public required SceneObject TutorialArrow { get; init; }

    /// <summary>The badge that asks for an advert.</summary>
    public required Transform AdsButton { get; init; }

    /// <summary>The gleam that sweeps over the card while it waits for an advert.</summary>
    public required SceneObject Shine { get; init; }
    public required Transform ShakeAnimationTransform { get; init; }
    public required Vector3 Strength { get; init; }
    public required float Duration { get; init; }
    public required float Delay { get; init; }

    public bool Closed { get; private set; }
    public int OfferNumber { get; private set; }

    private Transform Card => CardImage.Transform;

    /// <summary>
    /// The number and the faces are stored before LockedState, which uses both to draw the title
    /// and the card.
    /// </summary>
    public void Init(int offerNumber, OfferViewSettings settings)
    {
        (OfferNumber, _faces) = (offerNumber, settings);
        LockedState();
    }

    /// <summary>
    /// The button stays off until the card has grown in. With a startDelay of 0.3 the card is in at
    /// 0.7 s and first bounces at 0.3 + 0.4 + 0.3 + 0.8 = 1.8 s; with 0 it bounces at 1.2 s.
    /// Counting the delay twice spreads the bounces wider than the arrivals. Bounce comes after
    /// Restart, which would stop it.
    /// </summary>
    public void Show(float startDelay)
    {
        Disable();
        TargetTransform.LocalScale = Vector3.Zero;
        TitleText.Enabled = true;
        Restart().Wait(startDelay).Append(TargetTransform.ScaleTo(1, AppearTime).Eased(Ease.OutBack)).Call(Enable);
        // Timed from now, so that a tap on an earlier card also stops the bounce of one that is still to appear.
        Bounce(startDelay + AppearTime + startDelay + FirstBounceDelay);
    }

    /// <summary>
    /// The card turns face down after it has shrunk, so the player doesn't see the change.
    /// LockedState switches the button on again, and the next Show switches it off until the card
    /// is back.
    /// </summary>
    public void Hide(float startDelay)
    {
        Disable();
        TitleText.Enabled = false;
        StopRewardedAnimation();
        Restart().Wait(startDelay).Append(TargetTransform.ScaleTo(0, VanishTime).Eased(Ease.InBack)).Call(LockedState);
    }

    /// <summary>
    /// Rattle and squeeze run together, and the longer rattle sets the pace: the face changes at 1
    /// s, while the card is small, and end is called at 1.4 s.
    /// </summary>
    public void Open(OfferData offer, Action end)
    {
        // Cleared before the animation, so that from here on taps, HideResult and SetRewardedState
        // see the card as opened.
        Closed = false;
        Disable();
        StopRewardedAnimation();
        Restart()
            .Append(Card.ShakeRotation(new(0, 0, RattleDegrees), RattleTime, randomness: RattleRandomness))
            .Join(Card.ScaleTo(SqueezedScale, SqueezeTime))
            .Call(() => Reveal(offer))
            .Append(Card.ScaleTo(1, RevealTime).Eased(Ease.OutBack))
            .Call(end);
    }

    /// <summary>
    /// Swaps the reward's picture for the mark on a card that was opened earlier. LockedState puts
    /// both scales back for the next visit.
    /// </summary>
    public void HideResult()
    {
        if (Closed)
            return;

        OfferBackgroundImage.Transform.ScaleTo(0, CollectTime).Eased(Ease.OutBack);
        CollectedMark.ScaleTo(1, CollectTime).Eased(Ease.OutBack);
    }

    public void StopBounce()
    {
        // Without a live bounce the scale is left alone, since Open may be squeezing the card: a
        // tap opens its card first and then stops the bounce of the whole row.
        if (_bounce is not { IsLive: true })
            return;

        _bounce.Kill();
        // A bounce killed halfway leaves the card at up to 1.1 times its size.
        Card.LocalScale = Vector3.One;
    }

    /// <summary>Tells the player that this card, if it is still closed, opens for an advert.</summary>
    public void SetRewardedState()
    {
        if (!Closed)
            return;

        SetAdvertBadge(shown: true, BadgeInTime);
        // Has to follow SetAdvertBadge, which kills any tween on the transform that wiggles. That
        // also keeps a second call from stacking wiggles.
        AnimateRewardedState();
    }

    public void UpdateTutorialView(bool status) => TutorialArrow.Active = status;

    public void Enable() => TargetButton.Interactable = true;

    public void Disable() => TargetButton.Interactable = false;

    protected override void OnCreate() => TargetButton.Clicked += OnButtonClick;

    protected override void OnDestroy() => TargetButton.Clicked -= OnButtonClick;

    private void OnButtonClick()
    {
        // Enable doesn't look at Closed, so the button of an opened card can be switched on; this
        // check still turns the tap away.
        if (!Closed)
            return;

        UpdateTutorialView(false);
        AudioController.PlaySound(SoundType.UIClick);
        OnClick?.Invoke(OfferNumber);
    }

    /// <summary>
    /// The resting state, entered from Init and at the end of Hide. It undoes what Open, HideResult
    /// and SetRewardedState leave behind.
    /// </summary>
    private void LockedState()
    {
        Closed = true;
        Enable();
        AdsButton.LocalScale = CollectedMark.LocalScale = Vector3.Zero;
        OfferBackgroundImage.Transform.LocalScale = Vector3.One;
        RewardText.Text = "";
        SwitchState(OfferType.Locked);
    }

    private void Reveal(OfferData offer)
    {
        RewardText.Text = offer.CoinsCount.ToString(CultureInfo.InvariantCulture);
        SwitchState(offer.OfferType);
        if (offer.IsJackpot)
            AudioController.PlaySound(SoundType.Jackpot);
    }

    private void SwitchState(OfferType type)
    {
        var face = _faces.GetData(type);
        (CardImage.Sprite, CardImage.Rect.Size) = (face.ResultBgSprite, face.SizeDelta);
        (OfferBackgroundImage.Sprite, OfferBackgroundImage.Enabled) = (
            face.OfferBgSprite,
            face.OfferBgSprite is not null
        );
        RewardText.Rect.AnchoredPosition = face.TextPosition;
        TitleBackgroundImage.Sprite = face.TitleBgSprite;
        TitleText.Text = face.ResultText.Translate(OfferNumber + 1);
        // A label without an outline stays without one; otherwise the colour alone changes.
        if (TitleText.Outline is { } outline)
            TitleText.Outline = outline with { Color = face.ResultTextColor };
    }

    private void Bounce(float delay)
    {
        StopBounce();
        _bounce = Tween
            .Sequence(Card)
            .Append(Card.ScaleTo(BounceScale, BounceUpTime).Eased(Ease.OutSine))
            .Append(Card.ScaleTo(1, BounceDownTime).Eased(Ease.OutSine))
            .Wait(BouncePause)
            .Delayed(delay)
            .Looped();
    }

    private void AnimateRewardedState() => ShakeAnimationTransform.Wiggle(Strength, Duration, Delay);

    private void StopRewardedAnimation() => SetAdvertBadge(shown: false, BadgeOutTime);

    /// <summary>
    /// Old tweens are killed first, so the last call decides whether the badge ends up shown. The
    /// rotation is reset because a wiggle may have been stopped at an angle.
    /// </summary>
    private void SetAdvertBadge(bool shown, float duration)
    {
        Tween.KillAll(AdsButton);
        AdsButton.ScaleTo(shown ? 1 : 0, duration);
        Shine.Active = shown;
        Tween.KillAll(ShakeAnimationTransform);
        ShakeAnimationTransform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>
    /// The bounce is built on Card and kept in its own field, so it is stopped separately before
    /// the card's next sequence.
    /// </summary>
    private TweenSequence Restart()
    {
        StopBounce();
        return Tween.Afresh(this);
    }
}
