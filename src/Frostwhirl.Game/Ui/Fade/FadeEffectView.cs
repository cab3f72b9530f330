using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;

namespace UI.Fade;

public sealed class FadeEffectView : Component
{
    private const float CoverDuration = 0.5f;
    private const float ClearDuration = 0.35f;

    public required Image FadeImage { get; init; }

    /// <summary>Covers the screen, calls back, and clears it. It replaces a fade under way, callback and all.</summary>
    public void Fade(Action? callback) =>
        Tween
            .Afresh(this)
            .Append(FadeImage.FadeTo(1, CoverDuration))
            .Call(callback)
            .Append(FadeImage.FadeTo(0, ClearDuration));
}
