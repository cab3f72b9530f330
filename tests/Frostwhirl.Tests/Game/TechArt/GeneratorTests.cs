/*
 * Checks meshes that are generated or altered in code: a ring of flames, a flat grid, a convex
 * hull and per-copy animation data. The component tests attach a generator beside a `MeshView` and
 * read the mesh back from that view, while the hull is computed by a plain static call.
 */
using CorvaneCommon.BaseShaders;
using CorvaneCommon.Geometry;
using Frostwhirl.Engine.Rendering;

namespace Frostwhirl.Tests.Game.TechArt;

public class GeneratorTests
{
    [Fact]
    public void FlamesSitAtTheOriginAndCarryTheirPlaceOnTheRing()
    {
        using var host = new HeadlessHost();
        var view = NewView();
        view.Object.Add(
                new GasFireGenerator
                {
                    Segments = 4,
                    Radius = 2,
                    Size = new(2, 3),
                }
            )
            .UpdateMesh();
        // The bounds are those of one 2 by 3 quad, although the ring has radius 2: the place on
        // the ring travels in the second UV channel instead.
        Assert.Equal(new Bounds(new(-1, 0, 0), new(1, 3, 0)), view.Mesh.Bounds);
        Assert.Equal([12, 14, 13, 12, 15, 14], view.Mesh.Indices[18..]);
        // `Single` fails unless the four vertices of a quad carry an identical place.
        Assert.Equal(
            [new(0, 0, 2, 1), new(2, 0, 0, 1), new(0, 0, -2, 1), new(-2, 0, 0, 1)],
            view.Mesh.GetUv(1).Chunk(4).Select(quad => Vector4.Round(quad.Distinct().Single()))
        );
    }

    [Fact]
    public void APlaneFacesUpKeepsAFlatEdgeAndRefusesAZeroSegment()
    {
        using var host = new HeadlessHost();
        var view = NewView();
        var plane = view.Object.Add(new PlaneGenerator { Size = new(2.5f, 1) });
        plane.Validate();
        var even = view.Mesh;
        Assert.Equal("Plane 2.5x1.0", even.Name);
        // Segments are one unit long, so a width of 2.5 gives two full columns and a last one of
        // 0.5.
        Assert.Equal([-1.25f, -0.25f, 0.75f, 1.25f], even.Positions[..4].Select(point => point.X));
        even.ComputeNormals();
        Assert.All(even.Normals, normal => Near.Equal(Vector3.Up, normal));

        (plane.RandomizeVertices, plane.FlatEdge, plane.Value) = (true, true, 0.4f);
        plane.Generate();
        Assert.Equal(even.Bounds, view.Mesh.Bounds);
        // On the even grid this vertex is at -0.25. It may slide along its edge by up to 0.4, to
        // 0.15, and the lower limit demands that it did move.
        Assert.InRange(view.Mesh.Positions[1].X, -0.2499f, 0.15f);

        plane.SegmentSize = new(1, 0);
        Assert.Contains("segment size", Assert.Throws<InvalidOperationException>(plane.Validate).Message);
    }

    [Fact]
    public void TheHullOfPointsOnASphereIsClosedFacesOutwardsAndSkipsTheRest()
    {
        const int count = 20;
        var points = Enumerable.Range(0, count).Select(i => EvenSphereDistribution.Calculate(count, i, 2)).ToList();
        // The centre lies inside the hull and `points[3]` comes twice; neither may add a corner.
        var hull = Convexer.Execute([Vector3.Zero, .. points, points[3]]);
        var edges = hull.Positions.Chunk(3).SelectMany(corners => corners.Zip([.. corners[1..], corners[0]])).ToList();
        // In a closed surface with consistent winding, each directed edge is met by its reverse in
        // the neighbouring triangle.
        Assert.All(edges, edge => Assert.Contains((edge.Second, edge.First), edges));
        Assert.Equal(points.ToHashSet(), hull.Positions.ToHashSet());
        Assert.All(hull.Positions, point => Assert.Equal(2, point.Length(), 3));
        Assert.All(
            hull.Positions.Zip(hull.Normals),
            vertex => Assert.True(Vector3.Dot(vertex.First, vertex.Second) > 0)
        );
        Assert.Equal(Vector3.Zero, EvenSphereDistribution.Calculate(1, 0, 2));
    }

    [Fact]
    public void EachCopyOfAnAnimatedMeshGetsItsOwnPhase()
    {
        using var host = new HeadlessHost();
        var shared = new Mesh { Positions = [Vector3.Zero] };
        shared.SetUv(3, [new(1, 2, 3, 4)]);
        Assert.Equal(new Vector4(1, 2, 7, 4), Shifted(7));
        // An offset of 0 asks for a varying phase, so two copies must differ.
        Assert.NotEqual(Shifted(0), Shifted(0));
        // The shared mesh keeps its 3, which proves that the shift was written to the view's own
        // mesh.
        Assert.Equal(3, shared.GetUv(3)[0].Z);

        Vector4 Shifted(int offset)
        {
            var view = new SceneObject("Copy").Add(new MeshView(shared));
            view.Object.Add(new VertexAnimationShifter { Offset = offset });
            return view.Mesh.GetUv(3)[0];
        }
    }

    private static MeshView NewView() => new SceneObject("Generated").Add(new MeshView(new Mesh()));
}
