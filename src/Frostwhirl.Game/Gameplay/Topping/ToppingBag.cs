using Frostwhirl.Engine.Tweens;
using Game.Zones;
using Pool;

namespace Game.Topping;

/// <summary>The piping bag that the finger drags. It wears the look of the chosen topping or yogurt.</summary>
public sealed class ToppingBag : Component
{
    private IPoolableItem? _bagView;

    public required Transform BagViewParent { get; init; }

    /// <summary>How far a drag across the whole screen carries it.</summary>
    public float MoveSpeed { get; init; } = 5;

    /// <summary>How much further it goes along z, since the screen shows more of the table's depth than of its width.</summary>
    public float DepthGain { get; init; } = 1;

    /// <summary>Keeps it over the dessert.</summary>
    public BoundZone? Zone { get; init; }

    public Tween MoveTo(Transform target, float duration) =>
        Tween
            .Sequence(this)
            .Append(Transform.MoveTo(target.Position, duration))
            .Join(Transform.RotateTo(target.Angles, duration));

    public void UpdatePosition(Vector3 offset)
    {
        Transform.LocalPosition += offset * new Vector3(1, 1, DepthGain) * MoveSpeed;
        if (Zone is not null)
            Transform.Position = Zone.ValidatePosition(Transform.Position);
    }

    public void SpawnMilkItem(IPoolableItem look)
    {
        Dispose();
        _bagView = look;
        look.SetParent(BagViewParent, worldPos: false);
    }

    public void Dispose()
    {
        _bagView?.Dispose();
        _bagView = null;
    }
}
