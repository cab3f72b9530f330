/*
 * Keeps a tab's pages in step with its data and fills them with cells for as long as the tab is
 * shown. Draw only stores data in the pages; the cells appear when Show calls FillItems, so new
 * data must be drawn before the tab is shown. Hide gives the cells back but keeps the pages for
 * the next showing.
 */
using Frostwhirl.Engine.Injection;
using Pool;
using UI.Tabs;

namespace UI.Windows.Ingredients;

/// <summary>One tab of the ingredients window. Its pages hold cells only while it is shown.</summary>
public sealed class BaseIngredientTabView : BaseTabView
{
    private const float PageTurnTime = 0.2f;

    private readonly List<IngredientPageView> _pages = [];

    public required FooterMessageView Footer { get; init; }
    public required Template IngredientItemTemplate { get; init; }
    public required Template PageTemplate { get; init; }

    /// <summary>Stands in for the pages while there are none.</summary>
    public required SceneObject EmptyState { get; init; }

    [Inject]
    private ItemPool ItemPool { get; set; } = null!;

    public void Init(IngredientTabData data, int index)
    {
        Draw(data);
        Footer.Init(data.FooterTitle);
        TabButtonView.Init(data.TabIcon, index);
    }

    public void Draw(IngredientTabData data)
    {
        CheckOutData(data);
        // A page beyond the end of the data gets an empty list, so it drops its old entries. With
        // three pages built and two in the data, the third goes blank.
        foreach (var (index, page) in _pages.Index())
            page.InitData(data.PagesData.ElementAtOrDefault(index) ?? []);
        EmptyState.Active = _pages.Count == 0;
    }

    public void SelectPage(int pageNumber) => PageStrip.SelectPage(pageNumber, PageTurnTime);

    public void TurnPage(int direction) => PageStrip.TryTurn(direction, PageTurnTime);

    /// <summary>
    /// Needs a Hide before it is called again, because FillItems adds cells to those already on a
    /// page.
    /// </summary>
    public override void Show()
    {
        base.Show();
        FillItems();
    }

    public override void Hide()
    {
        base.Hide();
        _pages.ForEach(page => page.Hide());
    }

    /// <summary>Adds pages as the data needs them, but never takes one away.</summary>
    private void CheckOutData(IngredientTabData data)
    {
        while (_pages.Count < data.PagesData.Length)
        {
            _pages.Add(PageStrip.AddPage<IngredientPageView>(PageTemplate));
            // The page needs the pool and the template before its first FillItems.
            _pages[^1].Init(ItemPool, IngredientItemTemplate);
        }
    }

    private void FillItems() => _pages.ForEach(page => page.FillItems());

    public sealed class Factory(Container container, Template template)
    {
        /// <summary>
        /// Spawning through the container is what gives the view its injected ItemPool.
        /// </summary>
        public BaseIngredientTabView Create(Transform parent) =>
            container.Spawn<BaseIngredientTabView>(template, parent);
    }
}
