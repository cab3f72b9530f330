/*
 * Spawns Count temporary cubes with random poses and sizes, gives Filter the convex hull of their
 * vertices, then destroys them.
 */
using Frostwhirl.Engine.Rendering;

namespace CorvaneCommon.Geometry;

/// <summary>Shows the hull of a heap of random cubes.</summary>
public sealed class ConvexerTest : Component
{
    public required MeshView Filter { get; init; }
    public required Template Cube { get; init; }
    public int Count { get; set; }

    public void Generate()
    {
        // Collected into a list at once: a lazy query would spawn new cubes each time it was
        // walked.
        List<SceneObject> cubes = [.. Enumerable.Range(0, Count).Select(_ => Cube.Spawn())];
        foreach (var cube in cubes)
        {
            cube.Transform.SetPose(RandomVector(-1, 1), Rotations.Euler(RandomVector(0, 360)));
            cube.Transform.LocalScale = new(Chance.Range(1f, 2f));
        }
        // The hull reads every cube's mesh and transform before this returns, so the cubes may go
        // only afterwards.
        Filter.Mesh = Convexer.Execute(cubes.Select(cube => cube.Require<MeshView>()));
        cubes.ForEach(cube => cube.DestroyNow());
    }

    private static Vector3 RandomVector(float from, float to) =>
        new(Chance.Range(from, to), Chance.Range(from, to), Chance.Range(from, to));
}
