using Audio;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;

namespace UI.Notifications;

/// <summary>A toast: a panel that slides in and out again, and is inactive in between times.</summary>
public abstract class BaseNotificationView : Component
{
    private const float SlideInTime = 0.5f;
    private const float SlideOutTime = 0.2f;

    private TaskCompletionSource? _showing;

    public required AnchoredRect TargetTransform { get; init; }

    /// <summary>The anchored position off the screen.</summary>
    public Vector2 StartPosition { get; init; }

    public Vector2 TargetPosition { get; init; }

    public virtual void ResetToStart()
    {
        Tween.KillAll(this);
        TargetTransform.AnchoredPosition = StartPosition;
    }

    public virtual Tween Show() => TargetTransform.SlideTo(TargetPosition, SlideInTime).OwnedBy(this);

    public virtual Tween Hide() => TargetTransform.SlideTo(StartPosition, SlideOutTime).OwnedBy(this);

    /// <summary>Chimes and slides in, plays what the toast adds to the sequence, and leaves.</summary>
    /// <returns>Ends once the toast has left the screen.</returns>
    protected Task Play(Action<TweenSequence> stay)
    {
        Object.Active = true;
        ResetToStart();
        _showing = new();
        AudioController.PlaySound(SoundType.Notification);
        var sequence = Tween.Sequence(this).Append(Show());
        stay(sequence);
        sequence.Call(Leave);
        return _showing.Task;
    }

    /// <summary>Cuts the stay short, if it is not over.</summary>
    protected virtual void Leave()
    {
        Tween.KillAll(this);
        Hide()
            .OnComplete(() =>
            {
                Object.Active = false;
                _showing!.SetResult();
            });
    }
}
