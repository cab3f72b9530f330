namespace UI.Windows;

/// <summary>The usual pair of commands: the opened window goes, and the next takes its place.</summary>
public sealed class WindowSwitcher(HideWindowCommandProvider hideWindow, ShowWindowCommandProvider showWindow)
{
    public void SwitchTo<TWindow>()
        where TWindow : BaseWindowController
    {
        hideWindow.Create().Execute();
        showWindow.Create().Execute<TWindow>();
    }
}
