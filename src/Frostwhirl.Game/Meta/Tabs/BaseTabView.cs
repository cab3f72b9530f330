namespace UI.Tabs;

/// <summary>A tab: a button that is always there, and a body that shows in front of the other tabs' buttons.</summary>
public abstract class BaseTabView : Component
{
    public event Action? OnTabSelected;

    public required TabButtonView TabButtonView { get; init; }
    public required SceneObject Body { get; init; }
    public required PageStrip PageStrip { get; init; }
    public int MaxPages => PageStrip.PageCount;

    public virtual void Show()
    {
        TabButtonView.ActiveState();
        Body.Active = true;
        Transform.BringToFront();
    }

    public virtual void Hide()
    {
        TabButtonView.InactiveState();
        Body.Active = false;
    }

    protected override void OnCreate() => TabButtonView.OnClick += TabButton_OnClick;

    protected virtual void TabButton_OnClick() => OnTabSelected?.Invoke();
}
