using Audio;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;

namespace UI.ProgressBars;

/// <summary>A bar whose filled part grows in width.</summary>
public class BaseProgressBar : Component
{
    public required AnchoredRect ProgressTransform { get; init; }

    /// <summary>The size of the filled part when it is full.</summary>
    public required Vector2 EndSize { get; init; }

    public virtual void InitProgress(int current, int target) => InitProgress((float)current / target);

    public virtual void InitProgress(float share) =>
        ProgressTransform.Size = ProgressTransform.Size with { X = EndSize.X * share };

    public virtual TweenSequence AnimateProgress(float current, float end, float duration) =>
        Tween.Sequence().Append(Widen(current / end, duration));

    /// <summary>Fills to <paramref name="target"/> out of <paramref name="end"/>, with the sound of counting.</summary>
    public virtual TweenSequence AnimateProgress(int start, int target, int end, float duration) =>
        Tween
            .Sequence()
            .Call(() => AudioController.PlaySound(SoundType.ProgressBar))
            .Append(Widen((float)target / end, duration))
            .CallAt(duration, EndCountingSound);

    public virtual void SetVisibility(bool status) => Object.Active = status;

    private static void EndCountingSound()
    {
        AudioController.StopSound(SoundType.ProgressBar);
        AudioController.PlaySound(SoundType.ProgressBarEnd);
    }

    private Tween Widen(float share, float duration) =>
        ProgressTransform.SizeTo(EndSize with { X = EndSize.X * share }, duration);
}
