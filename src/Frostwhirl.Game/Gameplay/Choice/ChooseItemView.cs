/*
 * Fills one cell with an ingredient, scales it in and out, and passes its presses to the panel.
 * Init has to come before Show, whose last step reads the data and the tutorial flag to choose the
 * pulse. The pulse is owned by the cell, so StopBounce can end it.
 */
using Audio;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;
using UIAnimations;

namespace UI.ChooseIngredient;

/// <summary>One cell of the choice panel. It pulses to invite a tap, and answers as soon as it is pressed.</summary>
public sealed class ChooseItemView : Component, IPressTarget
{
    private const float PulseScale = 1.1f;

    private bool _isTutorial;

    public event Action<ChooseItemView>? OnClick;

    public required Image BackgroundImage { get; init; }
    public required SceneObject SelectionBorder { get; init; }
    public required BaseAnimation ClickAnimation { get; init; }
    public required TutorialArrow TutorialArrow { get; init; }

    public IngredientData Data { get; private set; }
    public bool IsInteractable { get; private set; }

    public void Init(IngredientData data, bool isTutorial)
    {
        (Data, _isTutorial) = (data, isTutorial);
        BackgroundImage.Sprite = data.Icon;
        BackgroundImage.Enabled = data.Icon is not null;
        Deselect();
        TutorialArrow.Hide();
    }

    public void Show(float delay)
    {
        IsInteractable = true;
        // The delay counts twice, so that the pulses ripple along the row: with a delay of 0.2 the
        // cell is full size at 0.35 s and, outside the tutorial, first pulses 1 s after that.
        Tween.Afresh(this).Wait(delay).Append(Transform.ScaleTo(1, 0.15f)).Call(() => Bounce(delay + 0.8f));
    }

    public void Hide(float delay)
    {
        IsInteractable = false;
        Tween.Afresh(this).Wait(delay).Append(Transform.ScaleTo(0, 0.15f));
    }

    public void Select() => SelectionBorder.Active = true;

    public void Deselect() => SelectionBorder.Active = false;

    /// <summary>In the tutorial only the ordered ingredient moves, at once and under an arrow.</summary>
    public void Bounce(float delay)
    {
        if (!_isTutorial)
            Pulse(0.35f, 0.25f).Wait(1.5f).Looped().Delayed(delay);
        else if (Data.InOrder)
        {
            TutorialArrow.Show();
            Pulse(0.5f, 0.4f).Looped();
        }
    }

    public void StopBounce()
    {
        Tween.KillAll(this);
        Transform.LocalScale = Vector3.One;
    }

    void IPressTarget.OnPress(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;

        // The panel's handler runs inside this call and puts the scale of the cells back to one,
        // so the click animation starts only after that reset.
        OnClick?.Invoke(this);
        ClickAnimation.PlayAnimation();
        // This hides the pressed cell's own arrow; in the tutorial, a press on another cell leaves
        // the ordered one's arrow up.
        TutorialArrow.Hide();
        TapticBroker.Vibrate(TaptickValue.ImpactLight);
        AudioController.PlaySound(SoundType.UIClick);
    }

    private TweenSequence Pulse(float up, float down) =>
        Tween
            .Sequence(this)
            .Append(Transform.ScaleTo(PulseScale, up).Eased(Ease.OutSine))
            .Append(Transform.ScaleTo(1, down).Eased(Ease.OutSine));
}
