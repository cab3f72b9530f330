using Frostwhirl.Engine.Injection;
using Game.Levels;

namespace Game.Orders;

/// <summary>The dish of a preview: the one that the current level serves in, so that the picture shows the dessert as it comes.</summary>
public sealed class OrderDishView : Component
{
    private SceneObject? _dish;

    /// <summary>Shown for a level that names no dish of its own.</summary>
    public required Template Default { get; init; }

    [Inject]
    private LevelController Levels { get; set; } = null!;

    public void Draw()
    {
        _dish?.Destroy();
        _dish = (Levels.LevelView?.ServingDish ?? Default).Spawn(Transform);
    }
}
