/*
 * Tests AreaBatcher, which merges mesh views below its object into patch meshes by cell and
 * material, stops the merged sources and starts them again on Dispose. The tests build small
 * scenes with NewBatcher and mostly Triangle, call Batch, then inspect Patches, the running state
 * of the sources and the log.
 */
using CorvaneCommon.Geometry;
using Frostwhirl.Engine.Rendering;

namespace Frostwhirl.Tests.Game.TechArt;

public class BatchingTests
{
    private static readonly Material Icing = new(Shader.Surface) { Name = "icing" };
    private static readonly Material Sponge = new(Shader.Surface) { Name = "sponge" };

    [Fact]
    public void EachCellAndMaterialGetsAPatchAndUndoingBringsTheSourcesBack()
    {
        using var host = new HeadlessHost();
        // A box of 4 by 2 by 6 cut 2 by 1 by 3 gives six cells of 2 units a side. Cake at x 1, z 2
        // lands in the last, 5; the object at x 0 sits between two cells and goes into cell 0
        // alone.
        var batcher = NewBatcher((2, 1, 3));
        var layered = Triangle();
        (layered.Indices, layered.SubMeshes) = ([0, 1, 2, 2, 1, 0], [new(0, 3), new(3, 3)]);
        var cake = batcher.Object.Child("Cake", new(1, 0, 2)).Add(new MeshView(layered, Icing, Sponge));
        batcher.Object.Child("On a border", new(0, 0, -2)).Add(new MeshView(Triangle(), Icing));
        var outside = batcher.Object.Child("Outside", new(9, 0, 0)).Add(new MeshView(Triangle(), Icing));

        batcher.Batch();
        // The second call must not add patches or take sources twice.
        batcher.Batch();
        Assert.Equal(
            ["patch-0-icing-0", "patch-5-icing-0", "patch-5-sponge-0"],
            batcher.Patches.Select(patch => patch.Object.Name)
        );
        Assert.Equal([2, 1, 0], batcher.Patches[2].Mesh.Indices);
        Assert.Equal((false, true), (cake.IsRunning, outside.IsRunning));

        batcher.Dispose();
        Assert.Empty(batcher.PatchesRoot.Children);
        Assert.Equal((true, false), (cake.IsRunning, batcher.Batched));
    }

    [Fact]
    public void APatchShowsItsSourcesWhereAndAsTheyWere()
    {
        using var host = new HeadlessHost();
        var batcher = NewBatcher(default);
        batcher.Transform.Position = new(20, 0, 0);
        var painted = Triangle();
        painted.Colors = [Color.Black, Color.Black, Color.Black];
        var turned = batcher
            .Object.Child("Turned", new(1, 0, 0), new(0, 90, 0), 2)
            .Add(new MeshView(Triangle(), Icing));
        batcher.Object.Child("Mirrored").Add(new MeshView(painted, Icing)).Transform.LocalScale = new(-1, 1, 1);

        batcher.Batch();
        var patch = Assert.Single(batcher.Patches);
        // Turned was added first, so vertex 2 of the patch is its Vector3.Right.
        Near.Equal(turned.Transform.PointToWorld(Vector3.Right), patch.Transform.PointToWorld(patch.Mesh.Positions[2]));
        Assert.Equal([.. Enumerable.Repeat(Color.White, 3), .. painted.Colors], patch.Mesh.Colors);
        // Normals recomputed from the index order match the stored ones only if the mirrored
        // triangle's winding was turned round, since a negative scale on one axis flips it.
        var byWinding = patch.Mesh.Clone();
        byWinding.ComputeNormals();
        Assert.All(patch.Mesh.Normals.Zip(byWinding.Normals), pair => Near.Equal(pair.First, pair.Second));
    }

    [Fact]
    public void AFullPatchIsFollowedByAnotherAndWhatCannotBeBatchedIsLoggedAndLeft()
    {
        using var host = new HeadlessHost();
        var batcher = NewBatcher(default);
        // A patch takes at most 65,000 vertices: 64,000 + 1,000 fill the first, 1,500 start
        // another, and 65,001 fit in none.
        foreach (var vertices in (int[])[64000, 65001, 1000, 1500])
            batcher
                .Object.Child($"{vertices}")
                .Add(new MeshView(new Mesh { Positions = new Vector3[vertices] }, Icing));
        batcher.Object.Child("Bare").Add(new MeshView(Triangle()));

        batcher.Batch();
        Assert.Equal([65000, 1500], batcher.Patches.Select(patch => patch.Mesh.Positions.Length));
        var left = batcher.Object.AllBelow<MeshView>().Except(batcher.Patches).Where(view => view.IsRunning);
        Assert.Equal(["65001", "Bare"], left.Select(view => view.Object.Name));
        Assert.All(left, view => Assert.Single(host.Log, entry => entry.Message.Contains(view.Object.Name)));
    }

    private static AreaBatcher NewBatcher((int, int, int) cells) =>
        new SceneObject("Scenery").Add(new AreaBatcher { BoundingBox = new(4, 2, 6), SegmentCounts = cells });

    private static Mesh Triangle() =>
        new()
        {
            Positions = [Vector3.Zero, Vector3.Up, Vector3.Right],
            Normals = [Vector3.Back, Vector3.Back, Vector3.Back],
            Indices = [0, 1, 2],
        };
}
