/*
 * Shows the arrow and its coloured bars, and runs the window's fade and scale. Draw sets the speed
 * and the fills before Show starts the swing; Stop freezes the arrow, and Hide then fades the
 * window out.
 */
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;

namespace UI.Pendulum;

public sealed class PendulumView : Component
{
    private const float AwayScale = 1.5f;

    public required IReadOnlyList<PendulumBarView> BarViews { get; init; }
    public required ArrowView ArrowView { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }
    public bool IsShowing { get; private set; }

    public void Draw(PendulumWindowData data)
    {
        ArrowView.UpdateSpeed(data.CurrentSpeed);
        foreach (var band in data.PendulumDatas)
            BarViews.FirstOrDefault(bar => bar.Result == band.Type)?.InitBar(band.FillPercentTo);
    }

    public void Show()
    {
        if (IsShowing)
            return;

        IsShowing = true;
        Transform.LocalScale = new Vector3(AwayScale);
        Object.Active = true;
        ArrowView.Move();
        // A Hide may still be running, and would switch the object off under the new swing.
        Tween.KillAll(this);
        Tween.Sequence(this).Append(CanvasGroup.FadeTo(1, 0.25f)).Join(Transform.ScaleTo(1, 0.15f));
    }

    public float Stop() => ArrowView.Stop();

    /// <summary>Lingers first, so that the player sees where the arrow stopped.</summary>
    public void Hide()
    {
        IsShowing = false;
        Tween.KillAll(this);
        // The arrow is reset only after the fade, since a reset makes it jump to the edge.
        Tween
            .Sequence(this)
            .Wait(0.5f)
            .Append(CanvasGroup.FadeTo(0, 0.15f))
            .Join(Transform.ScaleTo(AwayScale, 0.15f))
            .Call(ArrowView.ResetView)
            .Call(() => Object.Active = false);
    }
}
