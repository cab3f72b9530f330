/*
 * Bobs an arrow between two heights in an endless loop from Show until Hide.
 */
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;

namespace UI.ChooseIngredient;

/// <summary>An arrow that bobs over the cell to tap.</summary>
public sealed class TutorialArrow : Component
{
    public required AnchoredRect TargetTransform { get; init; }
    public float StartYPos { get; init; }
    public float EndYPos { get; init; }

    public void Show()
    {
        Tween.KillAll(this);
        Object.Active = true;
        // Each show starts again from StartYPos and keeps X, so a bob cut off midway leaves no
        // offset. One round takes 0.9 s, as long as the cell's tutorial pulse.
        var start = TargetTransform.AnchoredPosition = TargetTransform.AnchoredPosition with { Y = StartYPos };
        Tween
            .Sequence(this)
            .Append(TargetTransform.SlideTo(start with { Y = EndYPos }, 0.5f))
            .Append(TargetTransform.SlideTo(start, 0.4f))
            .Looped();
    }

    public void Hide()
    {
        Tween.KillAll(this);
        Object.Active = false;
    }

    public void SetVisibility(bool visible)
    {
        if (visible)
            Show();
        else
            Hide();
    }
}
