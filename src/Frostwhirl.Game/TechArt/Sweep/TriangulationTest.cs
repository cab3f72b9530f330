/*
 * Execute builds a new mesh from the objects' positions, and the markers trace those positions as
 * they stand when drawn.
 */
using Frostwhirl.Engine.Rendering;

namespace CorvaneCommon.Geometry;

/// <summary>Shows how the <see cref="Triangulator"/> fills an outline of scene objects.</summary>
public sealed class TriangulationTest : Component, IMarked
{
    public required IReadOnlyList<Transform> Transforms { get; init; }
    public required MeshView Filter { get; init; }

    public void Execute()
    {
        Vector3[] points = [.. Transforms.Select(point => point.Position)];
        // A crossed outline throws before the assignment, so the old mesh stays.
        Filter.Mesh = new() { Positions = points, Indices = [.. Triangulator.ExecuteRecursively(points)] };
    }

    void IMarked.DrawMarkers(MarkerPen pen)
    {
        // Four objects give three lines; the closing edge is not drawn.
        for (var i = 1; i < Transforms.Count; i++)
            pen.Line(Transforms[i - 1].Position, Transforms[i].Position, Color.White);
    }
}
