using Frostwhirl.Engine.Animation;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;

namespace Game.Tutorial;

/// <summary>A line of text, and a hand that shows the gesture.</summary>
public sealed class TutorialView : Component
{
    private const float FadeDuration = 0.25f;

    public required CanvasGroup CanvasGroup { get; init; }
    public required Label TitleText { get; init; }

    /// <summary>Has a looping state for each gesture.</summary>
    public required Animator TutorialHand { get; init; }

    public void Draw(AnimationData data)
    {
        TitleText.Term = data.Title;
        TutorialHand.Play(data.AnimationName);
    }

    public void Show(float delay)
    {
        Tween.KillAll(this, complete: true);
        CanvasGroup.FadeTo(1, FadeDuration).Delayed(delay).OwnedBy(this);
    }

    public void Hide()
    {
        Tween.KillAll(this);
        CanvasGroup.FadeTo(0, FadeDuration).OwnedBy(this);
    }
}
