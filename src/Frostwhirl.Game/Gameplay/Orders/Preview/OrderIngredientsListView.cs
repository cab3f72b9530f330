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

    /// <summary>How many icons and plus signs fit at their full size. A longer strip shrinks.</summary>
    public int Capacity { get; init; } = 5;

    [Inject]
    private SpawnPoolableItemsService Pool { get; set; } = null!;

    public void AddItem(Sprite icon)
    {
        if (_spawned.Count > 0)
            Append(PlusTemplate);
        Append(SpriteTemplate).SetSprite(icon);
        Container.LocalScale = new(Math.Min(1, (float)Capacity / _spawned.Count));
    }

    public void Clear() => _spawned.DisposeAll();

    private PoolableSprite Append(Template template)
    {
        var item = Pool.SpawnItem<PoolableSprite>(template);
        item.SetParent(Container, false);
        _spawned.Add(item);
        return item;
    }
}
