using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;

namespace UI.Buttons;

/// <summary>A button that fades in and out instead of scaling.</summary>
public sealed class FadeButton : ButtonView
{
    public required Visual TargetGraphic { get; init; }

    protected override Tween Reveal(float shown, float duration) => TargetGraphic.FadeTo(shown, duration);
}
