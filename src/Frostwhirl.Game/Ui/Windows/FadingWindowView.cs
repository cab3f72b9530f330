using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;

namespace UI.Windows;

/// <summary>
/// A window that fades in and out. Its buttons are dead from the moment it starts to leave, so that a second tap cannot
/// close the window that follows it.
/// </summary>
public abstract class FadingWindowView : BaseWindowView
{
    private const float FadeInTime = 0.25f;

    public required CanvasGroup CanvasGroup { get; init; }

    /// <summary>Shows the window. What is appended to the result plays once it is fully there.</summary>
    protected TweenSequence FadeIn(float duration = FadeInTime)
    {
        base.Show();
        (CanvasGroup.Alpha, CanvasGroup.Interactable) = (0, true);
        return Restart().Append(CanvasGroup.FadeTo(1, duration));
    }

    /// <summary>Starts to leave. The caller ends with <see cref="Deactivate"/>.</summary>
    protected TweenSequence FadeOut(float duration, float alpha = 0)
    {
        CanvasGroup.Interactable = false;
        return Restart().Append(CanvasGroup.FadeTo(alpha, duration));
    }

    protected void Deactivate() => base.Hide();

    /// <summary>A new sequence in place of whatever the window was playing.</summary>
    protected TweenSequence Restart() => Tween.Afresh(this);
}
