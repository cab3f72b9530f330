/*
 * Lets a tab controller announce its selection, passing itself so that listeners know which.
 */
namespace UI.Tabs;

public abstract class BaseTabController
{
    public event Action<BaseTabController>? TabSelected;

    public abstract void ShowTab();

    public abstract void HideTab();

    protected void Tab_OnSelected() => TabSelected?.Invoke(this);
}
