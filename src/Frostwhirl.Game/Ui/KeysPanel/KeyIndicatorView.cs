using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;

namespace UI.KeysPanel;

/// <summary>One slot of the keys panel, empty at first.</summary>
public sealed class KeyIndicatorView : Component
{
    private const float ShowDuration = 0.4f;
    private const float HideDuration = 0.2f;

    // A key waits enlarged, so that it drops into its slot as it appears.
    private const float WaitingScale = 1.2f;

    public required Image ActiveState { get; init; }

    public void Show() =>
        Tween
            .Afresh(this)
            .Append(ActiveState.FadeTo(1, ShowDuration))
            .Join(ActiveState.Transform.ScaleTo(1, ShowDuration));

    public void Hide() =>
        Tween
            .Afresh(this)
            .Append(ActiveState.FadeTo(0, HideDuration))
            .Call(() => ActiveState.Transform.LocalScale = new(WaitingScale));

    protected override void OnCreate() => ActiveState.Alpha = 0;
}
