/*
 * Holds the entries of one page and spawns a cell for each on demand. Init and InitData only store
 * what FillItems will use, and Hide must come between two fills or the cells double up.
 */
using Pool;

namespace UI.Windows.Ingredients;

/// <summary>One page of the ingredients window, which borrows its cells from the pool.</summary>
public sealed class IngredientPageView : Component
{
    private readonly List<IngredientItemView> _spawnedItems = [];
    private IngredientWindowData[] _data = [];
    private ItemPool _pool = null!;
    private Template _template = null!;

    public void Init(ItemPool pool, Template template) => (_pool, _template) = (pool, template);

    public void InitData(IEnumerable<IngredientWindowData> data) => _data = [.. data];

    public void FillItems()
    {
        foreach (var entry in _data)
        {
            var cell = (IngredientItemView)_pool.Spawn(_template);
            cell.SetParent(Transform, worldPos: false);
            cell.SetPoolParent(Transform);
            cell.Init(entry);
            _spawnedItems.Add(cell);
        }

        Show();
    }

    public void Show() => _spawnedItems.ForEach(cell => cell.Show(0));

    public void Hide()
    {
        _spawnedItems.ForEach(cell => cell.Hide(0));
        // The cells dispose of themselves once shrunk, so the list lets go of them now and the
        // next fill starts empty.
        _spawnedItems.Clear();
    }
}
