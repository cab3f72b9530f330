namespace UI.Windows;

/// <summary>The base of every window's controller. One that has no view overrides both operations.</summary>
public abstract class BaseWindowController(BaseWindowView? baseWindowView)
{
    /// <summary>An override fills the view from the model first, then calls this.</summary>
    public virtual void ShowWindow() => baseWindowView!.Show();

    public virtual void HideWindow() => baseWindowView!.Hide();
}
