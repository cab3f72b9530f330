/*
 * Joins one tab's model to its view and passes swipes on to its pages. Bind must come first, as it
 * supplies both; after that DrawData refreshes the contents, and ShowTab and HideTab are called in
 * turn.
 */
using Frostwhirl.Engine.Injection;
using PlayerInput;
using UI.Tabs;

namespace UI.Windows.Ingredients;

/// <summary>One tab of the ingredients window. Every showing starts on its first page.</summary>
public sealed class BaseIngredientTabController(IPlayerInput playerInput) : BaseTabController, ISwipeListener
{
    private BaseIngredientTabModel _model = null!;
    private BaseIngredientTabView _view = null!;

    public void Bind(BaseIngredientTabModel model, BaseIngredientTabView view, int position)
    {
        (_model, _view) = (model, view);
        InitData(position);
        view.OnTabSelected += Tab_OnSelected;
    }

    /// <summary>
    /// The index goes to the tab's button.
    /// </summary>
    public void InitData(int index) => _view.Init(_model.GetData(), index);

    public void DrawData() => _view.Draw(_model.GetData());

    public override void ShowTab()
    {
        _view.SelectPage(0);
        _view.Show();
        // Subscribed only while the tab is shown, so a swipe does not turn the pages of a hidden
        // one.
        playerInput.Subscribe(this);
    }

    public override void HideTab()
    {
        playerInput.Unsubscribe(this);
        _view.Hide();
    }

    public void OnInputSwipe(int direction) => _view.TurnPage(direction);

    public sealed class Factory : Factory<BaseIngredientTabController>;
}
