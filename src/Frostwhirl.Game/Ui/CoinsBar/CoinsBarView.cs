/*
 * UpdateCount writes the new number at once and plays a swell of 0.25 seconds followed by a
 * settling of 0.15 around it.
 */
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
        // A change during a swell starts a new one from the present scale, and the last step still
        // brings it back to one.
        Tween
            .Afresh(this)
            .Append(Scale(ScaleTransform, new(SwollenScale), SwellDuration))
            .Append(Scale(ScaleTransform, Vector3.One, SettleDuration));
        CoinsCountText.Text = $"{count}";
    }

    /// <summary>
    /// The tween is given to this view, the owner that UpdateCount names to Afresh, rather than
    /// left with the target.
    /// </summary>
    private Tween Scale(Transform target, Vector3 endValue, float duration) =>
        target.ScaleTo(endValue, duration).OwnedBy(this);
}
