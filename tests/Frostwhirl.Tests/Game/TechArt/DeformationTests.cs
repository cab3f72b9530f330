/*
 * Drives the deformator with strokes over a tiny hand-placed mesh and compares vertex positions.
 * `Begin` supplies the mesh, settings and an 8 by 6 bound; a test then repeats `Drag` followed by
 * `UpdateMesh`, whose result appears in the mesh `Begin` returned.
 */
using Frostwhirl.Engine.Rendering;
using Game.Deformation;

namespace Frostwhirl.Tests.Game.TechArt;

public sealed class DeformationTests : IDisposable
{
    private static readonly Vector3 Centre = new(10, 1, -5);

    private readonly HeadlessHost _host = new();
    private readonly RiceDeformator _deformator = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_stroke_pushes_only_what_is_within_reach_and_faces_its_way()
    {
        var mesh = Begin(sharpness: 1, radius: 1.5f, new(1, 0, 0), new(0.5f, 0, 0.5f), new(0, 0, 1), new(-0.2f, 0, 0));

        // The stroke is centred at local x -0.5. The first vertex is exactly 1.5 away and stays;
        // the second moves outward by the stroke's share along its own direction, 0.05 on both
        // axes. The third is at right angles to the stroke and the fourth faces against it, so
        // neither moves.
        _deformator.Drag(Centre + new Vector3(-0.5f, 0, 0), new(0.1f, 0, 0));
        _deformator.UpdateMesh();

        Near.Equal(new(1, 0, 0), mesh.Positions[0]);
        Near.Equal(new(0.55f, 0, 0.55f), mesh.Positions[1]);
        Near.Equal(new(0, 0, 1), mesh.Positions[2]);
        Near.Equal(new(-0.2f, 0, 0), mesh.Positions[3]);
    }

    [Theory]
    [InlineData(1, 4, 3)]
    [InlineData(0, 3.2f, 2.4f)]
    public void Spreading_ends_flat_on_the_bound_and_stays_there(float sharpness, float cornerX, float cornerZ)
    {
        var mesh = Begin(
            sharpness,
            radius: 20,
            new(-1, 0, 0),
            new(0, 0, 1),
            new(0.8f, 0, 0.6f),
            new(0.5f, 0.4f, 0),
            Vector3.Zero
        );

        for (var i = 0; i < 200; i++)
        {
            // Quarter turns give every side a stroke along its outward direction.
            _deformator.Drag(Centre, Rotations.Euler(0, i * 90, 0).Rotate(Vector3.Forward));
            _deformator.UpdateMesh();
        }

        Assert.Equal(1, _deformator.Progress, 0.001f);
        // Half extents are 4 and 3. The inner vertex keeps its proportion, 0.5 * 4 = 2, and its
        // height falls to 0.4 * 0.25 = 0.1.
        Vector3[] expected = [new(-4, 0, 0), new(0, 0, 3), new(cornerX, 0, cornerZ), new(2, 0.1f, 0), Vector3.Zero];
        Assert.All(expected.Zip(mesh.Positions), pair => Near.Equal(pair.First, pair.Second, 0.01f));
    }

    private Mesh Begin(float sharpness, float radius, params Vector3[] vertices)
    {
        var mesh = new Mesh { Positions = vertices };
        var settings = new RiceDeformationSettings
        {
            Radius = radius,
            Curve = Curve.Constant(1),
            ConstraintsSharpness = sharpness,
            ConstraintsDamping = 0.5f,
            FinalHeightFactor = 0.25f,
            MaxDeformationStep = 1,
        };
        var milk = new SceneObject("Milk").Transform;
        milk.Position = Centre;
        _deformator.Init(settings, milk, mesh, new(8, 6));
        return mesh;
    }
}
