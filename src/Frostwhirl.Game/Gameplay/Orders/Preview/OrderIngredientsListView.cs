using Core.Utilities;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Ui;
using Pool;

namespace Game.Orders;

/// <summary>The strip of ordered ingredients' icons, joined by plus signs.</summary>
public sealed class OrderIngredientsListView : Component
{
    private readonly List<PoolableSprite> _spawned = [];

    public required Transform Container { get; init; }
    public required Template SpriteTemplate { get; init; }
    public required Template PlusTemplate { get; init; }

    /// <summary>The widest the strip may be, in its parent's units. A longer strip shrinks to it.</summary>
    public required float Width { get; init; }

    [Inject]
    private SpawnPoolableItemsService Pool { get; set; } = null!;

    public void AddItem(Sprite icon)
    {
        if (_spawned.Count > 0)
            Append(PlusTemplate);
        Append(SpriteTemplate).SetSprite(icon);
        Fit();
    }

    public void Clear() => _spawned.DisposeAll();

    // Once arranged, the row is as wide as what it holds; shrinking it by its scale leaves that measure alone.
    private void Fit()
    {
        Container.Object.Find<Layout>()?.Arrange();
        var width = AnchoredRect.AreaOf(Container).Size.X;
        Container.LocalScale = new(width > Width ? Width / width : 1);
    }

    private PoolableSprite Append(Template template)
    {
        var item = Pool.SpawnItem<PoolableSprite>(template);
        item.SetParent(Container, false);
        _spawned.Add(item);
        return item;
    }
}
