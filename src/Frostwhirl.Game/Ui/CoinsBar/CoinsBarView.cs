using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;

namespace UI.CoinsBar;

/// <summary>The player's coins. It swells at every change.</summary>
public sealed class CoinsBarView : Component
{
    private const float SwollenScale = 1.2f;
    private const float SwellDuration = 0.25f;
    private const float SettleDuration = 0.15f;

    public required Transform ScaleTransform { get; init; }
    public required Label CoinsCountText { get; init; }

    public void UpdateCount(int count)
    {
        Tween.KillAll(this);
        Tween
            .Sequence(this)
            .Append(ScaleTransform.ScaleTo(SwollenScale, SwellDuration))
            .Append(ScaleTransform.ScaleTo(1, SettleDuration));
        CoinsCountText.Text = $"{count}";
    }
}
