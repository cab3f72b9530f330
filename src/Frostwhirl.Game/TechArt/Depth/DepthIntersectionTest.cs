using Frostwhirl.Engine.Rendering;

namespace CorvaneCommon.Geometry;

/// <summary>Marks a model with a red box while a knife is deep enough in it to cut, and a green one otherwise.</summary>
public sealed class DepthIntersectionTest : Component, IMarked
{
    private static readonly Color Cut = new(1, 0, 0);
    private static readonly Color Whole = new(0, 1, 0);

    public required Transform Knife { get; init; }
    public required MeshView Model { get; init; }
    public float Depth { get; set; }
    public float MaxDepth { get; set; }

    void IMarked.DrawMarkers(MarkerPen pen) =>
        pen.Box(
            Model.WorldBounds,
            DepthIntersection.Intersect(Knife, Model.Transform, Model.Mesh, Depth, MaxDepth) ? Cut : Whole
        );
}
