/*
 * Each command forwards one call to the WindowsController, which holds the state of what is open,
 * so the commands keep none of their own.
 */
namespace UI.Windows;

/// <summary>Commands are the only way windows change: hide the opened one, then show the next.</summary>
public abstract class BaseWindowCommand(WindowsController windowsController)
{
    protected WindowsController WindowsController => windowsController;
}

public sealed class ShowWindowCommand(WindowsController windowsController) : BaseWindowCommand(windowsController)
{
    public void Execute<T>()
        where T : BaseWindowController => WindowsController.ShowWindow<T>();
}

public sealed class HideWindowCommand(WindowsController windowsController) : BaseWindowCommand(windowsController)
{
    /// <summary>
    /// Does nothing before the first non-modal show.
    /// </summary>
    public void Execute() => WindowsController.HideWindow();
}

public sealed class ShowModalWindowCommand(WindowsController windowsController) : BaseWindowCommand(windowsController)
{
    /// <summary>
    /// Leaves the opened window recorded as it was, so a later hide command acts on the window
    /// beneath, not on this one.
    /// </summary>
    public void Execute<T>()
        where T : BaseWindowController => WindowsController.ShowModalWindow<T>();
}
