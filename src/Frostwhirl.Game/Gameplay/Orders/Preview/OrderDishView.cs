using Frostwhirl.Engine.Injection;
using Game.Levels;

namespace Game.Orders;

/// <summary>The dish of a preview: the one that the current level serves in, so that the picture shows the dessert as it comes.</summary>
public sealed class OrderDishView : Component
{
    /// <summary>Shown for a level that names no dish of its own.</summary>
    public required Template Default { get; init; }

    /// <summary>Fills a dish as it is laid out, with what the preview colours as the order changes.</summary>
    public Action<SceneObject>? Dress { get; init; }

    /// <summary>The dish laid out at the last draw. The one before it may linger until the end of the frame.</summary>
    public SceneObject? Shown { get; private set; }

    [Inject]
    private LevelController Levels { get; set; } = null!;

    public void Draw()
    {
        Shown?.Destroy();
        Shown = (Levels.LevelView?.ServingDish ?? Default).Spawn(Transform, Dress);
    }
}
