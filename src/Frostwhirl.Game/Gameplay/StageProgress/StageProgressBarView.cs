/*
 * Groups the bar and its animator so StageProgressBarController can drive both.
 */
using UI.ProgressBars;

namespace UI.StageProgress;

public sealed class StageProgressBarView : Component
{
    public required BaseProgressBar ProgressBar { get; init; }
    public required ProgressBarAnimator ProgressBarAnimator { get; init; }
}
