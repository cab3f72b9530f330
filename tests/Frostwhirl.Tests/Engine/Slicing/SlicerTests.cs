/*
 * Checks mesh slicing by cutting solids again and again and testing every piece for what must hold
 * of a closed body. CutAndCheck picks a plane, cuts, verifies both pieces and goes on with the
 * larger one, so later cuts run through earlier caps. A random test drives it over all solids, and
 * three tests replay pinned seeds for awkward cases. One more test slices a scene object and
 * checks the parts, their materials and their bodies.
 */
using CsCheck;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Physics;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Slicing;

namespace Frostwhirl.Tests.Engine.Slicing;

public class SlicerTests
{
    private static readonly CutFace Face = new((point, _) => point.XZ) { Spacing = 0.2f };

    /// <summary>
    /// The pinned tests pick solids by index and planes by seed, so changing the order here, or a
    /// shape's triangles, makes them test something else.
    /// </summary>
    private static readonly Mesh[] Solids =
    [
        Tube(16, 10, (turn, angle) => Ring(1, 0.4f, turn, angle)),
        Tube(20, 8, (turn, angle) => Ring(1 + 0.25f * MathF.Cos(5 * turn), 0.3f, turn, angle)),
        Tube(4, 4, (turn, angle) => Ring(1, 0.5f, turn + MathF.PI / 4, angle + MathF.PI / 4)),
        Shapes.Ball(1, 12).Merge().Mesh,
        // A hollow ball with a loose stone in it: a loop in a hole in a loop.
        Shapes.Group(Shapes.Ball(1, 10), Shapes.Ball(0.7f, 8).InsideOut(), Shapes.Ball(0.3f, 6)).Merge().Mesh,
    ];

    /// <summary>
    /// Says what the plane passes through. All but the first aim it exactly at existing geometry,
    /// where rounding decides on which side a corner falls.
    /// </summary>
    private enum Through
    {
        Anywhere,
        Vertex,
        Edge,
        Triangle,
        VertexAlongAnAxis,
    }

    [Fact]
    public void PiecesOfPiecesAreClosedKeepTheVolumeAndHaveNoFoldedCaps() =>
        Gen.Select(Gen.Int[0, Solids.Length - 1], Gen.Enum<Through>().Array[3], Gen.Long)
            .ForAll(
                300,
                ((int Solid, Through[] Cuts, long Seed) trial) =>
                    CutAndCheck(Solids[trial.Solid], trial.Cuts, new Dice(trial.Seed))
            );

    [Fact]
    public void APieceThatTouchesItselfWhereACutGrazedItsHollowIsCutSoundly() =>
        CutAndCheck(Solids[4], [Through.Edge, Through.VertexAlongAnAxis, Through.Edge], new Dice(267));

    [Fact]
    public void ACornerThatRoundingTurnsInsideOutDoesNotFoldTheCap() =>
        CutAndCheck(Solids[3], [Through.Vertex, Through.Edge, Through.Edge], new Dice(-1014439));

    [Fact]
    public void AHoleThatTouchesACornerOfItsOutlineStaysAHole() =>
        CutAndCheck(Solids[2], [.. Enumerable.Repeat(Through.Edge, 4), Through.VertexAlongAnAxis], new Dice(568));

    [Fact]
    public void ACutObjectGivesWayToTwoBodiesThatShowTheInside()
    {
        using var host = new HeadlessHost();
        var (skin, flesh) = (new Material(Shader.Surface), new Material(Shader.Surface));
        var whole = new SceneObject("Board").Child("Ball", new(5, 0, 0), new(0, 0, 90), scale: 2);
        // The solids are shared by all tests, so the mesh is cloned before its texture coordinates
        // are set.
        var ball = Solids[3].Clone();
        ball.Uv = [.. ball.Positions.Select(point => point.XY)];
        whole.Add(new MeshView(ball, skin));
        whole.Add(new SphereCollider());
        whole.Add(new PhysicsBody { Velocity = Vector3.Up });
        var sliceable = whole.Add(
            new Sliceable
            {
                Face = Face,
                FaceMaterial = flesh,
                EquipPart = part => part.Tag = "Part",
            }
        );
        SceneObject[] parts = [];
        sliceable.Sliced += made => parts = made;

        // The ball has a world radius of 2 around x = 5 and spans 3 to 7. A plane at 8 misses it,
        // one at 6 cuts it, and a third call fails because the object has already been sliced.
        Assert.False(sliceable.Slice(new(8, 0, 0), Vector3.Right));
        Assert.True(sliceable.Slice(new(6, 0, 0), Vector3.Right));
        Assert.False(sliceable.Slice(new(5, 0, 0), Vector3.Right));

        var (view, bounds) = (parts[0].Require<MeshView>(), parts[0].Require<Collider>().Bounds);
        Near.Equal(new(6, 7), new Vector2(bounds.Min.X, bounds.Max.X));
        Assert.Equal([skin, flesh], view.Materials);
        Assert.Equal(("Part", Vector3.Up), (parts[1].Tag, parts[1].Require<PhysicsBody>().Velocity));
        var (mesh, capStart) = (view.Mesh, view.Mesh.SubMeshes[1].FirstIndex);
        // The first submesh is the old skin, whose coordinates must be interpolated along cut
        // edges. The second is the cap, mapped by Face. World right is local down for the turned
        // ball, so the front part's cap faces local up.
        Assert.All(mesh.Indices[..capStart], i => Near.Equal(mesh.Positions[i].XY, mesh.Uv[i]));
        Assert.All(mesh.Indices[capStart..], i => Assert.Equal(mesh.Positions[i].XZ, mesh.Uv[i]));
        Assert.All(mesh.Indices[capStart..], i => Near.Equal(Vector3.Up, mesh.Normals[i]));
        // The cap's outline has a radius of about 0.87, so a vertex this near its centre shows
        // that the cap is filled with inner points, not just spanned from its rim.
        Assert.Contains(mesh.Indices[capStart..], i => mesh.Positions[i].XZ.Length() < 0.3f);

        Assert.True(parts[0].Require<Sliceable>().Slice(Vector3.Zero, Vector3.Up));
        host.Step();
        // The first object outlives its slicing, but a part that is sliced again is destroyed.
        // Three bodies remain: the untouched part and the two new ones.
        Assert.Equal((true, false, 3), (whole.IsAlive, parts[0].IsAlive, PhysicsWorld.Current.BodyCount));
    }

    private static void CutAndCheck(Mesh mesh, Through[] cuts, Dice dice)
    {
        foreach (var through in cuts)
        {
            var (point, normal) = PickPlane(mesh, through, dice);
            // Cut gives null when it makes no cut, and the pattern then does not match. That is
            // accepted only if the mesh does not reach more than 0.001 to both sides of the plane.
            if (MeshSlicer.Cut(mesh, point, normal, Face) is not var (front, back))
            {
                var heights = mesh.Positions.Select(position => Vector3.Dot(position - point, normal)).ToList();
                Assert.False(heights.Min() < -0.001f && heights.Max() > 0.001f, "Not cut");
                continue;
            }

            Assert.Equal(Volume(mesh), Volume(front) + Volume(back), 1e-4);
            AssertSound(front, point, normal);
            AssertSound(back, point, -normal);
            // Keeping the larger piece stops the solid from shrinking to a sliver over several
            // cuts.
            mesh = Volume(front) > Volume(back) ? front : back;
        }
    }

    private static void AssertSound(Mesh piece, Vector3 point, Vector3 inward)
    {
        // Edges are compared by exact position. Each directed edge needs as many opposite ones,
        // which also allows a body that touches itself along an edge: two one way need two the
        // other way.
        var edges = Triangles(piece)
            .SelectMany(t => new[] { (t.A, t.B), (t.B, t.C), (t.C, t.A) })
            .CountBy(edge => edge)
            .ToDictionary();
        Assert.True(edges.All(edge => edges.GetValueOrDefault((edge.Key.Item2, edge.Key.Item1)) == edge.Value), "Open");
        Assert.True(piece.Positions.All(position => Vector3.Dot(position - point, inward) > -2e-4f), "Wrong side");

        // Takes the triangles that lie in the cut plane. A cap must face out of the piece, so any
        // that face inward are folded over. The sum is twice their area, and the small allowance
        // is for rounding.
        var folded = Triangles(piece)
            .Where(t => new[] { t.A, t.B, t.C }.All(corner => Vector3.Dot(corner - point, inward) < 1e-5f))
            .Sum(t => Math.Max(0, Vector3.Dot(Vector3.Cross(t.B - t.A, t.C - t.A), inward)));
        Assert.InRange(folded, 0, 1e-3);
    }

    /// <summary>
    /// The pinned seeds depend on the order and number of dice draws here, so an added or moved
    /// draw changes the planes they give.
    /// </summary>
    private static (Vector3 Point, Vector3 Normal) PickPlane(Mesh mesh, Through through, Dice dice)
    {
        var (a, b, c) = dice.Pick([.. Triangles(mesh)]);
        var normal = through switch
        {
            Through.Edge => Vector3.Cross(b - a, dice.Direction()),
            Through.Triangle => Vector3.Cross(b - a, c - a),
            Through.VertexAlongAnAxis => dice.Pick([Vector3.Right, Vector3.Up, Vector3.Back]),
            _ => dice.Direction(),
        };
        return (
            through == Through.Anywhere ? dice.InSphere() : a,
            normal.Length() > 1e-4f ? normal.Normalized() : Vector3.Up
        );
    }

    /// <summary>
    /// Adds up signed tetrahedra from the origin to each triangle. This gives the volume of a
    /// closed mesh wherever it lies, and shells turned inside out subtract, as the hollow ball
    /// needs.
    /// </summary>
    private static double Volume(Mesh mesh) =>
        Triangles(mesh).Sum(t => (double)Vector3.Dot(t.A, Vector3.Cross(t.B, t.C))) / 6;

    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(Mesh mesh) =>
        mesh.Indices.Chunk(3).Select(t => (mesh.Positions[t[0]], mesh.Positions[t[1]], mesh.Positions[t[2]]));

    /// <summary>
    /// A point on a ring around the Y axis: turn goes round the ring and angle round its tube.
    /// Ring(1, 0.4f, 0, 0) is (1.4, 0, 0).
    /// </summary>
    private static Vector3 Ring(float radius, float thickness, float turn, float angle) =>
        new Vector3(MathF.Cos(turn), 0, MathF.Sin(turn)) * (radius + thickness * MathF.Cos(angle))
        + Vector3.Up * (thickness * MathF.Sin(angle));

    /// <summary>A closed tube whose two seams meet only to within rounding.</summary>
    private static Mesh Tube(int along, int around, Func<float, float, Vector3> at)
    {
        // Each row repeats its first vertex at the end, and there is one row more than steps
        // along. For 16 by 10, a row has 11 vertices, so index 23 is row 2, column 1. The last row
        // and column start no quad.
        var row = around + 1;
        var grid = Enumerable.Range(0, (along + 1) * row).ToList();
        return new Mesh
        {
            Positions = [.. grid.Select(i => at(i / row * MathF.Tau / along, i % row * MathF.Tau / around))],
            Indices =
            [
                .. grid.Where(i => i / row < along && i % row < around)
                    .SelectMany(i => new[] { i, i + 1, i + row, i + 1, i + row + 1, i + row }),
            ],
        };
    }
}
