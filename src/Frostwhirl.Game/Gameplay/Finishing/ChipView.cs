using Frostwhirl.Engine.Physics;
using Frostwhirl.Engine.Rendering;
using Pool;

namespace Game.Stages;

/// <summary>One chip. It falls until it touches something on the sticky layer, and stays there.</summary>
public sealed class ChipView : PoolableItem, IContactListener
{
    public static Layer StickyLayer { get; } = Layer.Named("Roll");

    /// <summary>Its looks, of which one shows.</summary>
    public required IReadOnlyList<MeshView> AllMeshes { get; init; }
    public required PhysicsBody Body { get; init; }

    public override void Init()
    {
        base.Init();
        var chosen = Chance.Pick(AllMeshes);
        for (var i = 0; i < AllMeshes.Count; i++)
            AllMeshes[i].Object.Active = AllMeshes[i] == chosen;
        (Body.IsKinematic, Body.Velocity, Body.AngularVelocity) = (false, Vector3.Zero, Vector3.Zero);
        SetRotation(Chance.Dice.Rotation());
    }

    void IContactListener.OnContact(Collider other)
    {
        if (other.Object.Layer == StickyLayer)
            Body.IsKinematic = true;
    }
}
