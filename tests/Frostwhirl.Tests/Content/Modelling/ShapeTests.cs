/*
 * Tests the modelling code on small shapes whose measurements can be worked out by hand. A table
 * of solids with known volumes drives one theory, which checks that each mesh is closed and wound
 * outwards. The other tests cover texture direction, merging by material, baked occlusion, lazy
 * building of models and drawn textures. Most merge a shape or read a model's Mesh and then look
 * at its vertices directly.
 */
using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Testing;
using static System.MathF;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Tests.Content.Modelling;

public class ShapeTests
{
    /// <summary>
    /// An L made of three unit squares, so its area is 3 and a slab 0.5 thick has a volume of 1.5.
    /// </summary>
    private static readonly Outline Ell = Outline.Closed((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0));

    /// <summary>
    /// Volumes are those of the ideal solids, ignoring the small rounding of edges. The sweep is a
    /// tube of radius 0.2 along a line of length 5, whose two round ends add one ball: 4/3 of 0.2
    /// is the 0.8 / 3. The field is a cube of 8 less half a ball of radius 0.8, since the ball's
    /// centre lies on a face. The mirrored ball shows that a negative scale does not turn the faces
    /// inside out.
    /// </summary>
    private static readonly Dictionary<string, (Func<Shape> Make, float Volume)> Solids = new()
    {
        ["ball"] = (() => Ball(1, 48), 4 * PI / 3),
        ["mirrored ball"] = (() => Ball(1, 48).Scaled(-1, 2, 1), 8 * PI / 3),
        ["ring"] = (() => Ring(1, 0.25f, 48, 32), 2 * PI * PI / 16),
        ["puck"] = (() => Puck(1, 2, 0.05f, 48), 2 * PI),
        ["box"] = (() => Box(1, 2, 3, 0.05f), 6),
        ["sweep"] = (() => Sweep(Spline((0, 0, 0), (0, 3, 4)), _ => 0.2f, 4, 32), PI * 0.04f * (5 + 0.8f / 3)),
        ["concave slab"] = (() => Extrude(Ell, 0.5f, 0.03f), 1.5f),
        ["holed slab"] = (
            () => Extrude(Outline.Rectangle(2, 2, 0.02f), 1, 0.05f, holes: [Outline.Circle(0.5f)]),
            4 - PI / 4
        ),
        ["field"] = (
            () => Field.Box(2, 2, 2, 0.1f).Carve(Field.Ball(0.8f).At(1, 0, 0), 0).ToShape(0.06f),
            8 - 2 * PI / 3 * 0.512f
        ),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        // Away from the origin, a gap or a triangle wound the wrong way throws the volume far out.
        var (mesh, _) = Solids[name].Make().At(30, 20, 10).Merge();
        var volume = 0.0;
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            var facing = Vector3.Cross(b - a, c - a);
            // Adds the signed volume of the tetrahedron between the triangle and the origin. Over
            // a closed mesh the parts outside the solid cancel out.
            volume += Vector3.Dot(a, facing) / 6;
            // The winding has to agree with the vertex normals. The small negative margin lets
            // triangles of almost no area pass.
            Assert.True(
                Vector3.Dot(facing, corners.Aggregate(Vector3.Zero, (sum, i) => sum + mesh.Normals[i])) > -1e-3f
            );
        }

        // Flat facets and rounded edges lose a little volume, hence the wider margin below 1. A
        // mesh turned wholly inside out would give about -1.
        Assert.InRange(volume / Solids[name].Volume, 0.97, 1.02);
    }

    [Fact]
    public void AWrappedTextureReadsLeftToRightFromTheFront()
    {
        var (mesh, _) = Puck(1, 1, 0.1f, 8).TexturedAround(Textures.Waffle).Merge();

        // The front is the side towards negative Z. There U has to pass 0.5 just where X passes 0,
        // with larger U to the right.
        var front = mesh.Positions.Zip(mesh.Uv).Where(vertex => vertex.First.Z < -0.5f).ToList();
        Assert.NotEmpty(front);
        Assert.All(front, vertex => Assert.Equal(Sign(vertex.First.X), Sign(vertex.Second.X - 0.5f)));
    }

    [Fact]
    public void MergingGivesOneSubMeshForEachMaterialAndLeavesOutOccluders()
    {
        var ball = Ball(1);
        // Two plain balls, a glass one and an occluder: the surface sub-mesh should hold twice the
        // indices of the glass one.
        var (mesh, materials) = Group(ball, ball.At(5, 0, 0).Glass(Color.White), ball.At(0, 9, 0).AsOccluder(), ball)
            .Merge();

        Assert.Equal([Shader.Surface, Shader.Glass], materials.Select(material => material.Shader));
        Assert.Equal(2 * mesh.SubMeshes[1].IndexCount, mesh.SubMeshes[0].IndexCount);
        // The glass ball spans X from 4 to 6 and the others stay within 1, so X above 3 proves
        // that these indices belong to it.
        Assert.All(mesh.Indices[mesh.SubMeshes[1].FirstIndex..], index => Assert.True(mesh.Positions[index].X > 3));
        // The occluder sits at a height of 9 and would raise this bound to 10 if it were merged.
        Assert.Equal(1, mesh.Bounds.Max.Y, 0.001);
    }

    [Fact]
    public void OcclusionDarkensOnlyWhatFacesTheGroundOrANeighbour()
    {
        // The ball rests on the ground at the origin, with the wall just beyond its right side.
        // Its lowest and rightmost points should be dark, and its leftmost fully open.
        var wall = Box(1, 6, 6, 0).At(1.55f, 1, 0).AsOccluder();
        var mesh = new Model("Test", () => [Ball(1, 24).At(0, 1, 0), wall]) { StandsOnGround = true }.Mesh;

        Assert.InRange(OpennessAt(new(0, 0, 0)), 0, 0.3f);
        Assert.InRange(OpennessAt(new(1, 1, 0)), 0, 0.3f);
        Assert.Equal(1, OpennessAt(new(-1, 1, 0)), 0.001);

        // Openness is stored in the alpha of the vertex colour, read here from the vertex nearest
        // to the point.
        float OpennessAt(Vector3 point) =>
            mesh.Positions.Zip(mesh.Colors).MinBy(vertex => Vector3.Distance(vertex.First, point)).Second.A;
    }

    [Fact]
    public void AModelIsMadeOnceAndOnlyWhenLookedAt()
    {
        using var host = new HeadlessHost();
        var made = 0;
        // The counter is raised inside the factory, so it shows both when the model is built and
        // how often.
        var model = new Model("Test", () => Ball(++made));
        var views = new[] { new SceneObject("A").Show(model), new SceneObject("B").Show(model) };
        Assert.Equal(0, made);

        // Changing the material of one view must not reach the other: they share the mesh but not
        // the list of materials.
        views[0].Materials[0] = Materials.Of(Shader.Unlit);

        Assert.Same(views[0].Mesh, views[1].Mesh);
        Assert.Same(Materials.Surface, views[1].Material);
        Assert.Equal(1, made);
    }

    [Fact]
    public void ADrawnTextureIsUprightWithStraightAlpha()
    {
        // SVG counts Y downwards, so the square is at the top left; GetPixel counts upwards and
        // finds it at (0, 1). Red stays 1 at half opacity, where premultiplied colour would give
        // 0.5.
        var texture = Textures.Svg(2, 2, """<rect width="1" height="1" fill="#FF0000" opacity="0.5"/>""");

        Assert.Equal(1, texture.GetPixel(0, 1).R);
        Assert.Equal(0.5, texture.GetPixel(0, 1).A, 0.01);
        Assert.Equal(0, texture.GetPixel(0, 0).A);
    }
}
