using Frostwhirl.Engine.Tweens;

namespace UI.Tabs;

/// <summary>Something at the foot of a tab that grows in and shrinks away.</summary>
public abstract class BaseFooterView : Component
{
    private const float ScaleTime = 0.3f;

    public event Action? OnClick;

    public virtual void Show() => ScaleTo(1);

    public virtual void Hide() => ScaleTo(0);

    protected virtual void Footer_OnClick() => OnClick?.Invoke();

    private void ScaleTo(float scale)
    {
        Tween.KillAll(this);
        Transform.ScaleTo(scale, ScaleTime).OwnedBy(this);
    }
}
