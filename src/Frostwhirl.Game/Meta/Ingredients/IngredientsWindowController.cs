/*
 * Builds one tab for each model and keeps exactly one selected, which takes part in showing and
 * hiding the window. Initialize must run before ShowWindow, since it creates the tabs and selects
 * the first.
 */
using Frostwhirl.Engine.Injection;
using UI.Tabs;
using UI.Windows.MainScreen;

namespace UI.Windows.Ingredients;

/// <summary>The player's catalogue of ingredients. It opens on the tab that it was closed on.</summary>
public sealed class IngredientsWindowController(
    IngredientsWindowView view,
    IngredientsWindowModel model,
    WindowSwitcher windows,
    BaseIngredientTabModel[] tabModels,
    BaseIngredientTabView.Factory tabViewFactory,
    BaseIngredientTabController.Factory tabControllerFactory
) : BaseWindowController(view), IStartingService, IDisposable
{
    private readonly List<BaseIngredientTabController> _tabs = [];
    private BaseTabController _selectedTab = null!;

    public void Initialize()
    {
        view.CloseClick += ShowMainMenu;
        foreach (var tabModel in tabModels)
        {
            var tab = tabControllerFactory.Create();
            // The count is read before the tab is added, so positions run 0, 1 and so on.
            tab.Bind(tabModel, tabViewFactory.Create(view.TabsParent), _tabs.Count);
            tab.TabSelected += OnTabSelected;
            _tabs.Add(tab);
        }

        // Needs at least one tab model, or the index throws.
        _selectedTab = _tabs[0];
    }

    public void Dispose() => view.CloseClick -= ShowMainMenu;

    public override void ShowWindow()
    {
        base.ShowWindow();
        // Every tab is redrawn, so switching later needs no new data. This comes before ShowTab,
        // which fills the pages from what was drawn.
        _tabs.ForEach(tab => tab.DrawData());
        _selectedTab.ShowTab();
    }

    public override void HideWindow()
    {
        base.HideWindow();
        _selectedTab.HideTab();
    }

    private void OnTabSelected(BaseTabController tab)
    {
        // Tapping the open tab again would otherwise refill it and send it back to its first page.
        if (tab == _selectedTab)
            return;

        // The old tab gives up its cells and its swipe subscription before the new one takes its
        // own.
        _selectedTab.HideTab();
        _selectedTab = tab;
        tab.ShowTab();
    }

    private void ShowMainMenu()
    {
        model.CloseWindow();
        windows.SwitchTo<MainScreenWindowController>();
    }
}
