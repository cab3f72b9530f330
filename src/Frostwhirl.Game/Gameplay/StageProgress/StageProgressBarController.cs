using Frostwhirl.Engine.Tweens;

namespace UI.StageProgress;

/// <summary>The thin bar of the stages that fill up.</summary>
public sealed class StageProgressBarController(StageProgressBarView view)
{
    public void Show()
    {
        Tween.KillAll(this);
        view.ProgressBar.InitProgress(0f);
        view.ProgressBarAnimator.DoAnimation();
    }

    /// <param name="value">The share that is done, 0 to 1.</param>
    public void UpdateProgress(float value)
    {
        Tween.KillAll(this);
        view.ProgressBar.AnimateProgress(Maths.Saturate(value), 1f, 0.15f).OwnedBy(this);
    }

    public void Hide() => view.ProgressBarAnimator.UndoAnimation();
}
