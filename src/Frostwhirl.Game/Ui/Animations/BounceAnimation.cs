using UI.Buttons;

namespace UIAnimations;

/// <summary>A small dip in size, as an answer to a tap. It does not call back.</summary>
public sealed class BounceAnimation : BaseAnimation
{
    private const float Dip = 0.05f;

    public override void PlayAnimation(Action? callback = null) => this.Wobble(Dip);
}
