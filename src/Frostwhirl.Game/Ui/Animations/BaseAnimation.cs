namespace UIAnimations;

/// <summary>An animation that a view starts and stops without knowing what it does. This one does nothing.</summary>
public class BaseAnimation : Component
{
    public virtual void PlayAnimation(Action? callback = null) { }

    public virtual void StopAnimation(Action? callback = null) { }
}
