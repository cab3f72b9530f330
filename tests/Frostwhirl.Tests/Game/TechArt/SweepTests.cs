/*
 * Checks the stages that sweep an outline along a path: the outline becomes a sector with normals
 * and cap triangles, and `PathMeshBuilder` joins copies of it into a tube. Triangulation is tested
 * apart from the rest, with random and chosen outlines that pass through `FillStar`. The builder
 * tests call `Init`, then `StartPath`, then the sectors, and look at the finished or growing mesh.
 */
using CorvaneCommon.Geometry;
using CsCheck;
using Frostwhirl.Engine.Rendering;

namespace Frostwhirl.Tests.Game.TechArt;

public class SweepTests
{
    [Fact]
    public void HardCornersAreDoubledWithTheNormalOfEachSide()
    {
        var sector = InitialSectorGenerator.GenerateSmooth(new());

        var (left, up, right, down) = (Vector3.Left, Vector3.Up, Vector3.Right, Vector3.Down);
        // Four corners become eight vertices, because a hard corner needs one normal for each side
        // that meets there.
        Assert.Equal([down, left, left, up, up, right, right, down], sector.Normals);
        Assert.Equal([0, 3, 4, 0, 5, 6], sector.Tris);
        Assert.Equal([0, 0, 0, 0, 1, 1, 1, 1], sector.GetUV(0).Select(uv => uv.X));
    }

    [Fact]
    public void AnyStarShapedOutlineIsFilledExactlyWhicheverWayItRuns() =>
        Gen.Select(Gen.Float[0.2f, 2].Array[3, 24], Gen.Bool)
            .ForAll(500, ((float[] Radii, bool Reversed) star) => FillStar(star.Radii, star.Reversed));

    [Theory]
    [InlineData(2f, 1f, 1f, 1f, 2f, 1f)]
    [InlineData(2f, 2f, 27f / 23, 17f / 14, 1f, 18f / 23, 1f, 2f, 2f, 49f / 27, 1f, 2f)]
    public void AnOutlineIsFilledThoughACutGrazesOneOfItsPoints(params float[] radii) => FillStar(radii, false);

    [Fact]
    public void AnOutlineThatCannotBeFilledIsRefused()
    {
        // The edge from (0, 2) to (3, 0) crosses the closing edge from (3, 1) to (0, 0).
        Vector3[] bowTie = [new(0, 0, 0), new(0, 2, 0), new(3, 0, 0), new(3, 1, 0)];

        Assert.Contains("crosses itself", Assert.Throws<ArgumentException>(() => Triangulator.Execute(bowTie)).Message);
        Assert.Empty(Triangulator.Execute(bowTie[..2]));
        // One smoothing flag for four vertices is a mismatch.
        Assert.Throws<ArgumentOutOfRangeException>(() => new ProfileData { Smooth = [true] }.CalculateVertices());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACappedTubeIsASolidThatFacesOutwards(bool counterClockwise)
    {
        var square = new ProfileData().Vertices;
        var builder = new PathMeshBuilder();
        builder.Init(
            InitialSectorGenerator.GenerateSmooth(
                new() { Vertices = counterClockwise ? [.. square.Reverse()] : square }
            )
        );
        var (alongX, size) = (Rotations.Looking(Vector3.Right), new Vector2(2, 4));

        builder.StartPath(new(1, 0, 0), size, alongX);
        builder.AddSector(new(2, 0, 0), size, alongX, 0.25f);
        builder.AddSector(new(4, 0, 0), size, alongX, 1);
        builder.AddFace(new(4, 0, 0), size, alongX, forward: true);

        var mesh = builder.Mesh.ToMesh();
        var faces = mesh.Indices.Chunk(3).Select(corners => Array.ConvertAll(corners, i => mesh.Positions[i]));
        // Signed volumes against the origin add up to the solid's volume only if the surface is
        // closed and wound outwards. The square of side 0.5 scaled by 2 and 4 measures 1 by 2, and
        // the tube is 3 long.
        Assert.Equal(1 * 2 * 3, faces.Sum(p => Vector3.Dot(p[0], Vector3.Cross(p[1], p[2]))) / 6, 0.001f);
        Assert.All(
            mesh.Positions.Zip(mesh.Normals),
            vertex => Assert.True(Vector3.Dot(vertex.First - mesh.Bounds.Center, vertex.Second) > 0.4f)
        );
        // The five blocks are a cap, three rings and the other cap; `StartPath` makes the first
        // two.
        Assert.Equal([0, 0, 0.25f, 1, 0], mesh.Uv.Chunk(8).Select(block => block[5].Y));
    }

    [Fact]
    public void AGrowingMeshKeepsItsArraysAndShowsNothingExtra()
    {
        var builder = new PathMeshBuilder();
        builder.Init(InitialSectorGenerator.GenerateSmooth(new()));
        // The path starts away from the origin, so spare vertices left at zero would stretch the
        // bounds.
        builder.StartPath(new(5), Vector2.One, Quaternion.Identity);
        var mesh = new Mesh { Colors = [Color.White], SubMeshes = [new(0, 3)] };
        var arrays = new HashSet<Vector3[]>();

        for (var ring = 1; ring <= 100; ring++)
        {
            builder.AddSector(new(5, 5, 5 + ring), Vector2.One, Quaternion.Identity, 0);
            arrays.Add(builder.Mesh.ToGrowingMesh(mesh).Positions);
        }

        var exact = builder.Mesh.ToMesh();
        // The set compares arrays by reference: a hundred rings may cause only a few
        // reallocations.
        Assert.InRange(arrays.Count, 1, 12);
        Assert.Equal(exact.Bounds, mesh.Bounds);
        // Spare triangles must be degenerate, and dropping them has to leave the exact index list.
        Assert.Equal(exact.Indices, mesh.Indices.Chunk(3).Where(face => face[0] != face[1]).SelectMany(face => face));
        Assert.Equal((0, 0), (mesh.Colors.Length, mesh.SubMeshes.Length));
    }

    private static void FillStar(float[] radii, bool reversed)
    {
        var outline = radii
            .Select((radius, i) => Rotations.Euler(0, 0, -360f * i / radii.Length).Rotate(new(0, radius, 0)))
            .ToArray();
        // Taken before the reversal, so the expected area is positive whichever way the outline is
        // passed.
        var area = outline.Select((point, i) => Area(default, point, outline[(i + 1) % outline.Length])).Sum();
        if (reversed)
            Array.Reverse(outline);

        var areas = Triangulator
            .Execute(outline)
            .Chunk(3)
            .Select(corners => Area(outline[corners[0]], outline[corners[1]], outline[corners[2]]))
            .ToList();

        // With the equal total below, positive parts rule out flipped or overlapping triangles.
        Assert.All(areas, part => Assert.True(part > 0));
        Assert.Equal(area, areas.Sum(), 0.001f);
    }

    /// <summary>
    /// Positive for corners that run clockwise in the xy plane, hence the minus sign.
    /// </summary>
    private static float Area(Vector3 a, Vector3 b, Vector3 c) => -Vector3.Cross(b - a, c - a).Z / 2;
}
