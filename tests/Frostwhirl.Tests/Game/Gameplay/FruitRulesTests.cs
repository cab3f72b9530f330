/*
 * Checks the rules under the fruit stages on small hand-built scenes, without playing a level:
 * when a blade counts as cutting, how cuts turn into score and progress, how one blade splits
 * several pieces, and how liquid wobbles. The host gives the world its steps, and SpawnFruit
 * builds the sliceable balls that the score and blade tests cut. In those two tests a step runs
 * after spawning and before the first cut.
 */
using CorvaneCommon.Geometry;
using Frostwhirl.Content.Levels;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Physics;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Slicing;
using Game.Blender;
using Game.FruitsStage;

namespace Frostwhirl.Tests.Game.Gameplay;

public sealed class FruitRulesTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(-0.6f, 0.6f, 0, 1, true)]
    [InlineData(-0.5f, 0.5f, 0, 1, false)] // exactly the depth
    [InlineData(0.1f, 1.9f, 0, 1, false)] // all on one side
    [InlineData(-0.6f, 0.6f, 3, 1, false)] // too far along the blade
    [InlineData(-0.6f, 0.6f, 0, 2, false)] // measured in the blade's units
    public void A_blade_cuts_what_is_near_it_and_deep_on_both_sides(
        float from,
        float to,
        float along,
        float scale,
        bool cuts
    )
    {
        // Blade and fruit share x = 4, so the mesh's ends are also their distances from the
        // blade's plane. The span -0.6 to 0.6 beats the depth of 0.5 on both sides. At scale 2 it
        // measures only -0.3 to 0.3 in the blade's units and fails.
        var root = new SceneObject("Table");
        var blade = root.Child("Blade", new(4, 0, 0), scale: scale);
        var fruit = root.Child("Fruit", new(4, 0, along));
        var mesh = new Mesh { Positions = [new(from, 0, 0), new(to, 0, 0)] };

        Assert.Equal(cuts, DepthIntersection.Intersect(blade.Transform, fruit.Transform, mesh, 0.5f, maxDistance: 2));
    }

    [Fact]
    public void Progress_is_the_mean_of_the_fruits_scores_and_runs_one_piece_behind()
    {
        var (cut, untouched) = (SpawnFruit(), SpawnFruit());
        List<float> progress = [];
        using var counter = new SliceProgressCounter(progress.Add);
        counter.IncreaseTotalCount(2);
        counter.AddSlice(cut);
        counter.AddSlice(untouched);
        _host.Step();
        var whole = cut.Object.FindBelow<SlicePiece>()!;

        whole.Sliceable.Slice(Vector3.Zero, Vector3.Right);

        // The cut hides the whole piece but leaves it in the tree, so only running pieces are the
        // halves.
        var halves = cut.Object.AllBelow<SlicePiece>().FindAll(piece => piece.IsRunning);
        // A piece is worth its size over a quarter of the whole: an even half gives 0.5 / 0.25 =
        // 2, and the first adds 2 / 50 = 0.04 to the score.
        var worth = halves.ConvertAll(half => (float)half.IngredientSize / (whole.IngredientSize / 4));
        var afterFirst = worth[0] / 50;
        // For even halves the reported value is 0.04 / 2 fruits / 0.8 = 0.025, though the score is
        // already 0.04 + (0.04 + 2) / 50 = 0.0808. The second half is in the score but not yet in
        // the progress.
        Assert.Equal([0, afterFirst / 2 / 0.8f], progress);
        Assert.Equal(afterFirst + (afterFirst + worth[1]) / 50, cut.SliceScore, 5);

        // Each cut makes two pieces and so two reports, which brings the list from 2 to 4.
        halves[0].Sliceable.Slice(Vector3.Zero, Vector3.Up);
        Assert.Equal(4, progress.Count);
    }

    [Fact]
    public void A_turned_blade_across_several_pieces_cuts_each_in_the_same_step_along_its_own_plane()
    {
        // Turned, so that the point of a piece's box nearest the blade's middle lies off the blade's plane.
        var blade = new SceneObject("Table").Child("Blade", angles: new(0, 30, 0));
        var cutter = Blades.AddCutter(blade, length: 4, height: 0.5f, depth: 0.1f, maxDepth: 4);
        // The fruits stand in a row along the blade's own forward axis, so the blade crosses all
        // three.
        var fruits = ((float[])[-1.2f, 0, 1.2f]).Select(along => SpawnFruit(blade.Transform.Forward * along)).ToList();
        var wholes = fruits.ConvertAll(fruit => fruit.Object.FindBelow<SlicePiece>()!);
        _host.Step();
        cutter.Activate();
        // A second report of a piece, which its first cut replaces before this one comes up.
        ((ITriggerListener)cutter).OnOverlap(wholes[0].Object.Require<Collider>());

        // A single step, so a cutter that spread its work over several would leave some fruit
        // whole.
        _host.Step();

        // Signed distance to this plane tells the sides apart: negative behind the blade, positive
        // in front.
        var (middle, normal) = (cutter.PositionInWorldSpace, cutter.NormalInWorldSpace.Normalized());
        Assert.All(
            fruits,
            fruit =>
            {
                var parts = fruit.Object.AllBelow<SlicePiece>().FindAll(piece => piece.IsRunning);
                Assert.Equal(2, parts.Count);
                // Each part lies wholly on its own side of the blade.
                var (back, front) = (Reach(parts[0]), Reach(parts[1]));
                // Which part comes first is not relied on, so they are put in order by their
                // lowest distance.
                if (back.Min > front.Min)
                    (back, front) = (front, back);
                Assert.True(back.Max < 0.001f && front.Min > -0.001f, $"{back} {front}");

                (float Min, float Max) Reach(SlicePiece part)
                {
                    var sides = part.SharedMesh.Positions.Select(vertex =>
                        Vector3.Dot(part.Transform.PointToWorld(vertex) - middle, normal)
                    );
                    return (sides.Min(), sides.Max());
                }
            }
        );
    }

    [Fact]
    public void A_jolt_sloshes_the_liquid_until_it_dies_down_and_a_step_of_no_length_changes_nothing()
    {
        var material = new Material(Shader.Liquid);
        var wobble = new SceneObject("Jug").Add(new Wobble());
        wobble.Init(material);
        wobble.Advance(0);
        // The jolt is along X only, so Z must stay at exactly 0 below.
        wobble.Transform.Position += Vector3.Right;

        _host.Run(0.25f);
        Assert.InRange(Math.Abs(material.GetFloat(Wobble.XName)), 0.02f, 0.03f);
        Assert.Equal(0, material.GetFloat(Wobble.ZName));

        // Six more seconds must bring the swing from at least 0.02 down to 0.001 or less.
        _host.Run(6);
        Assert.InRange(Math.Abs(material.GetFloat(Wobble.XName)), 0, 0.001f);
    }

    /// <summary>
    /// Builds a ball with its score keeper on the root and the sliceable piece on a child, so that
    /// cut parts can be found below the root.
    /// </summary>
    private static SliceIngredient SpawnFruit(Vector3 at = default)
    {
        var mesh = Shapes.Ball(0.5f).Merge().Mesh;
        var fruit = new Template(
            "Fruit",
            root =>
            {
                var body = root.Child("Body");
                body.Add(new MeshView(mesh, Materials.Surface));
                body.Add(new ConvexCollider { Mesh = mesh });
                // Kinematic, so the fruit does not fall during the steps and stays where the blade
                // expects it.
                body.Add(new PhysicsBody { IsKinematic = true });
                // EquipPart gives each cut part a SlicePiece of its own; without it the tests
                // would not find the halves.
                body.Add(
                    new Sliceable
                    {
                        Face = new((_, _) => Vector2.Zero),
                        FaceMaterial = Materials.Surface,
                        EquipPart = part => part.Add(new SlicePiece()),
                    }
                );
                body.Add(new SlicePiece());
                root.Add(new SliceIngredient());
            }
        ).Spawn();
        fruit.Transform.Position = at;
        return fruit.Require<SliceIngredient>();
    }
}
