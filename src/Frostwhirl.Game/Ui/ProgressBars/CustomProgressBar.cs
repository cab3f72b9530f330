/*
 * Extends the plain bar so that its text follows the fill. Each override pairs the bar's own
 * change with the matching one of ProgressText, and the animations are joined in one sequence that
 * the caller may extend. The win animation is apart from these and moves the whole bar, not its
 * filled part.
 */
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;

namespace UI.ProgressBars;

/// <summary>A bar with a text that counts along.</summary>
public sealed class CustomProgressBar : BaseProgressBar
{
    private const float WinSwell = 0.15f;
    private const float WinTilt = 2.5f;
    private const float WinDuration = 2;
    private const int WinVibrato = 4;

    public required BaseProgressText ProgressText { get; init; }

    /// <summary>
    /// Only this overload sets the text; the inherited one that takes a share moves the fill alone.
    /// </summary>
    public override void InitProgress(int current, int target)
    {
        base.InitProgress(current, target);
        ProgressText.Init(current, target);
    }

    /// <summary>Unlike the plain bar's, this scales the filled part's height too.</summary>
    public override TweenSequence AnimateProgress(float current, float end, float duration) =>
        Tween
            .Sequence()
            .Append(ProgressTransform.SizeTo(EndSize * (current / end), duration))
            .Join(ProgressText.AnimateProgress((int)current, (int)end, duration));

    /// <summary>
    /// Inserting at time zero makes the count run beside the widening; appending would start it
    /// after the bar had filled.
    /// </summary>
    public override TweenSequence AnimateProgress(int start, int target, int end, float duration) =>
        base.AnimateProgress(start, target, end, duration)
            .Insert(0, ProgressText.AnimateProgress(start, target, duration));

    /// <summary>The cheer for a perfect match.</summary>
    public TweenSequence AbsoluteWinAnimation() =>
        Tween
            .Sequence(this)
            .Append(Transform.PunchScale(new(WinSwell), WinDuration, WinVibrato))
            .Join(Transform.PunchRotation(new(0, 0, WinTilt), WinDuration, WinVibrato));
}
