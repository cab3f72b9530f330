/*
 * The base class drives the number and its subclasses decide how it reads. Init and every step of
 * AnimateProgress go through UpdateProgressText, so a new format needs only that one override.
 */
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;

namespace UI.ProgressBars;

/// <summary>The number on a progress bar.</summary>
public abstract class BaseProgressText : Component
{
    public required Label TargetText { get; init; }

    public virtual void Init(int current, int end) => UpdateProgressText(current, end);

    /// <summary>
    /// During a count, current is the rounded value of the moment, while end stays fixed.
    /// </summary>
    public abstract void UpdateProgressText(int current, int end);

    /// <summary>Counts in whole numbers.</summary>
    public virtual Tween AnimateProgress(int startProgress, int endProgress, float duration) =>
        Tween
            .Value(
                startProgress,
                endProgress,
                duration,
                value => UpdateProgressText((int)MathF.Round(value), endProgress)
            )
            .OwnedBy(this);
}

public sealed class CountProgressText : BaseProgressText
{
    /// <summary>
    /// A negative count reads as zero: -2 of 10 gives "0/10".
    /// </summary>
    public override void UpdateProgressText(int current, int end) => TargetText.Text = $"{Math.Max(0, current)}/{end}";
}

public sealed class PercentProgressText : BaseProgressText
{
    /// <summary>
    /// Takes current as a percentage already worked out, so 40 gives "40%" whatever the end is.
    /// </summary>
    public override void UpdateProgressText(int current, int end) => TargetText.Text = $"{current}%";

    /// <summary>Shows the bare starting number until the count begins. A bar uses the inherited operation.</summary>
    public new Tween AnimateProgress(int startProgress, int endProgress, float duration)
    {
        // This hides the base method and does not override it, so a call through a
        // BaseProgressText reference skips this line.
        TargetText.Text = $"{startProgress}";
        return base.AnimateProgress(startProgress, endProgress, duration);
    }
}
