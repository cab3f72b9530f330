/*
 * A button whose owner swaps its star picture through SetIcon, and which starts its own animation
 * before the base class handles the click.
 */
using Frostwhirl.Engine.Ui;
using UI.Buttons;
using UIAnimations;

namespace UI.Windows.RateUs;

/// <summary>One star of a rating.</summary>
public sealed class RateStartView : ButtonView
{
    public required Image IconImage { get; init; }
    public required BaseAnimation ClickAnimation { get; init; }

    public void SetIcon(Sprite sprite) => IconImage.Sprite = sprite;

    protected override void Button_OnClick()
    {
        ClickAnimation.PlayAnimation();
        base.Button_OnClick();
    }
}
