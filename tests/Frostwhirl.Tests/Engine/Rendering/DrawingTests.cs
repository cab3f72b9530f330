/*
 * Checks the steps that prepare a frame without drawing it: sorting the draw list, planning shadow
 * updates, simulating particles and building line meshes. The list and shadow tests feed hand-made
 * draw items from one helper and read back the resulting lists. The particle test runs a real
 * emitter in a seeded host, because it also compares the state of the world's dice afterwards.
 */
using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Rendering;

namespace Frostwhirl.Tests.Engine.Rendering;

public class DrawingTests
{
    private static readonly Mesh Ball = Shapes.Ball(0.5f).Merge().Mesh;
    private static readonly Viewpoint AlongZ = new(Vector3.Zero, Quaternion.Identity, 90);

    [Fact]
    public void WhatIsOutOfSightOnlyCastsAndTheRestIsPutInDrawingOrder()
    {
        var (solid, other, glass) = (Materials.Surface, new Material(Shader.Surface), new Material(Shader.Glass));
        var list = new DrawList();
        list.Begin(AlongZ);
        list.Add(At(glass, 0, 2));
        list.Add(At(other, 0, 4));
        list.Add(At(solid, 0, 3));
        list.Add(At(glass, 0, 20) with { Order = 1 });
        list.Add(At(glass, 0, 8));
        // With a 90 degree view the edge at z = 5 is x = 5. This centre is outside, but only 0.28
        // from the slanted edge plane, less than the ball's radius of 0.5, so it stays in sight.
        // The next two items are wholly out.
        list.Add(At(solid, 5.4f, 5));
        list.Add(At(solid, 9, 6));
        list.Add(At(solid, 0, -7));
        list.Sort();

        // Solid items are grouped by material and go near to far within a group, glass follows far
        // to near, and a higher Order comes last whatever its distance.
        Assert.Equal([3, 5, 4, 8, 2, 20], list.Sorted.ToArray().Select(item => item.LocalToWorld.Translation.Z));
        // All five solid items cast, including the two out of sight. The three glass ones do not,
        // although their CastsShadow is set.
        Assert.Equal(5, list.Casters.Length);
    }

    [Fact]
    public void OnlyTheShadowsOfWhatMovesAreRedrawn()
    {
        var (plan, lighting) = (new ShadowPlan(), new Lighting { ShadowSize = 20 });
        var still = At(Materials.Surface, -5, 0);
        // One item stands still long enough to settle while the other shifts by 0.01 each frame,
        // so only the second may remain in Moving.
        for (var frame = 0; frame <= ShadowPlan.FramesToSettle + 1; frame++)
            plan.Update(lighting, [still, At(Materials.Surface, 5, frame * 0.01f)]);
        Assert.Equal((false, 0, 1), (plan.StartsOver, plan.Settling.Length, plan.Moving.Length));
        Assert.InRange(plan.Changed!.Value.Size.X, 0.1f, 0.3f);

        // The mover is gone from here on. The check comes after the second update, once its old
        // place no longer counts as changed.
        plan.Update(lighting, [still]);
        plan.Update(lighting, [still]);
        Assert.Null(plan.Changed);

        // Losing a settled caster cannot be mended in part, so the whole plan starts over.
        plan.Update(lighting, []);
        Assert.True(plan.StartsOver);
    }

    [Fact]
    public void ParticlesFlyAndDieWithoutAllocatingOrTouchingTheWorldsChance()
    {
        using var host = new HeadlessHost(seed: 3);
        var emitter = new SceneObject("Stream").Add(new ParticleEmitter(Particles.Pour));
        var list = new DrawList();
        emitter.Play();
        host.Run(1);
        // The view is moved back because sorting keeps only what is in sight, and the stream has
        // to be in it to be counted.
        list.Begin(AlongZ with { Position = new(0, 0, -10) });
        emitter.AddTo(list);
        list.Sort();
        Assert.InRange(list.Sorted.Length, 64, 67);
        Assert.InRange(list.Sorted.ToArray().Min(item => item.LocalToWorld.Translation.Y), -1.7f, -1.5f);

        var allocated = Allocations.Of(() =>
        {
            for (var i = 0; i < 60; i++)
                emitter.Update();
        });
        Assert.Equal(0, allocated);

        emitter.Stop();
        host.Run(0.7f);
        Assert.Equal(0, emitter.Count);
        // A fresh dice with the host's seed must give the same next bits, which holds only if the
        // emitter drew nothing from the world's dice.
        Assert.Equal(new Dice(3).NextBits(), host.World.Dice.NextBits());
    }

    [Fact]
    public void ALineKeepsItsWidthRoundACornerAndFacesUp()
    {
        // Each point gives two vertices, so 2 and 3 belong to the corner. They lie 0.1 * sqrt(2)
        // from it along the diagonal, which keeps both arms 0.2 wide. The texture runs by length
        // over width: 2 / 0.2 = 10.
        var line = new LineView(Materials.Surface, width: 0.2f) { Points = [Vector3.Zero, new(0, 0, 1), new(1, 0, 1)] };
        Near.Equal(new(-0.1f, 0, 1.1f), line.Mesh.Positions[2]);
        Near.Equal(new(0.1f, 0, 0.9f), line.Mesh.Positions[3]);
        Assert.Equal(10, line.Mesh.Uv[^1].X, tolerance: 0.001f);
        line.Mesh.ComputeNormals();
        Assert.All(line.Mesh.Normals, normal => Near.Equal(Vector3.Up, normal));
    }

    private static DrawItem At(Material material, float x, float z) =>
        new(Ball, 0, material, Matrix4x4.CreateTranslation(x, 0, z)) { CastsShadow = true };
}
