/*
 * Takes the order picture through three phases that must not fight over its scale. Show plays the
 * entrance and sets Interactable at its end, Update then ties the scale to how long the picture is
 * held, and Hide clears Interactable before shrinking it. Presses only set _isPointing, and Update
 * moves _heldFor between 0 and HoldDuration from that.
 */
using Audio;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;

namespace UI.Windows.GameScreen;

/// <summary>The picture of the ordered dessert. It enters large, settles in its place, and grows while it is held.</summary>
public sealed class OrderPreview : Component, IPressTarget, IUpdatable
{
    private float _heldFor;
    private bool _isPointing;

    public required AnchoredRect TargetTransform { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }
    public Vector2 StartPosition { get; init; }
    public Vector2 GamePosition { get; init; }
    public Vector2 StartHoldScale { get; init; } = Vector2.One;
    public Vector2 EndHoldScale { get; init; } = Vector2.One;
    public float HoldDuration { get; init; } = 2;

    /// <summary>How many times faster it shrinks than it grew.</summary>
    public float DecreaseScaleSpeed { get; init; } = 2;

    /// <summary>It has settled in its place.</summary>
    public bool Interactable { get; private set; }

    public Tween Show()
    {
        Tween.KillAll(this);
        (_heldFor, _isPointing) = (0, false);
        TargetTransform.LocalScale = new Vector3(3);
        TargetTransform.AnchoredPosition = StartPosition;
        return Tween
            .Sequence(this)
            .Append(TargetTransform.ScaleTo(2.5f, 0.6f).Eased(Ease.OutBack))
            .Join(CanvasGroup.FadeTo(1, 0.4f))
            .Join(TargetTransform.PunchRotation(new(0, 0, 4), 1, vibrato: 4))
            .Call(() => TapticBroker.Vibrate(TaptickValue.ImpactMedium))
            .Wait(0.5f)
            .Append(TargetTransform.SlideTo(GamePosition, 0.3f))
            .Join(TargetTransform.ScaleTo(1, 0.3f).Eased(Ease.OutSine))
            .Call(() => Interactable = true);
    }

    public Tween Hide()
    {
        Tween.KillAll(this);
        Interactable = false;
        return Tween
            .Sequence(this)
            .Append(TargetTransform.ScaleTo(0, 0.2f).Eased(Ease.OutBack))
            .Join(CanvasGroup.FadeTo(0, 0.2f));
    }

    public void Update()
    {
        // With the default times, a hold of 1 s takes _heldFor to 1 and the scale halfway to
        // EndHoldScale. After the release it falls by 2 a second, and is back at 0 in 0.5 s.
        var heldFor = Math.Clamp(_heldFor + Clock.Delta * (_isPointing ? 1 : -DecreaseScaleSpeed), 0, HoldDuration);
        // Until the picture has settled the tweens own the scale. At either end the clamped value
        // stays the same, so a picture at rest is not written to.
        if (!Interactable || heldFor == _heldFor)
            return;

        _heldFor = heldFor;
        TargetTransform.LocalScale = new Vector3(Maths.Lerp(StartHoldScale, EndHoldScale, heldFor / HoldDuration), 1);
    }

    /// <summary>
    /// A press during the entrance is dropped, even if it is held until the picture has settled.
    /// </summary>
    void IPressTarget.OnPress(PointerEvent pointer) => _isPointing = Interactable;

    void IPressTarget.OnRelease(PointerEvent pointer) => _isPointing = false;

    protected override void OnCreate()
    {
        // Show fades from the current alpha without setting it first, so it has to start at 0.
        CanvasGroup.Alpha = 0;
        TargetTransform.AnchoredPosition = StartPosition;
    }
}
