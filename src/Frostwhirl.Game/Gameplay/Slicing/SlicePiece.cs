using Frostwhirl.Engine.Physics;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Slicing;

namespace Game.FruitsStage;

/// <summary>A whole fruit's flesh, or any part of it, that the knife can cut.</summary>
public sealed class SlicePiece : Component
{
    private MeshView _view = null!;

    /// <summary>Raised once at most, with the pieces that have taken this one's place.</summary>
    public event Action<SlicePiece[]>? OnIngredientSlicedEvent;

    public Sliceable Sliceable { get; private set; } = null!;
    public PhysicsBody Body { get; private set; } = null!;
    public Mesh SharedMesh => _view.Mesh;

    /// <summary>In vertices.</summary>
    public int IngredientSize => SharedMesh.Positions.Length;

    public void SubscribeOnSlice(Action<SlicePiece[]> handler) => OnIngredientSlicedEvent += handler;

    public void UnsubscribeOnSlice(Action<SlicePiece[]> handler) => OnIngredientSlicedEvent -= handler;

    protected override void OnCreate()
    {
        (_view, Sliceable, Body) = (
            Object.Require<MeshView>(),
            Object.Require<Sliceable>(),
            Object.Require<PhysicsBody>()
        );
        Sliceable.Sliced += OnSliced;
    }

    protected override void OnDestroy() => Sliceable.Sliced -= OnSliced;

    private void OnSliced(SceneObject[] parts)
    {
        OnIngredientSlicedEvent?.Invoke([.. parts.Select(part => part.Require<SlicePiece>())]);
        OnIngredientSlicedEvent = null;
    }
}
