/*
 * Checks walking, editing and smoothing of a Bezier path whose `Points` hold control points at
 * every third index with two handles between neighbours. Tests start from the default path, whose
 * control points lie at z -1, 4 and 9, and read back what an edit did. A host is created first in
 * each, before any scene object.
 */
using CorvaneCommon.Geometry;

namespace Frostwhirl.Tests.Game.TechArt;

public class BezierTests
{
    [Fact]
    public void AWalkVisitsEverySegmentAfterItsStartFacingAlongThePath()
    {
        using var host = new HeadlessHost();
        var path = new SceneObject("Path").Add(new BezierData());
        // Doubling the object enlarges the reported scale but not the position: halfway along the
        // first segment z is (-1 + 4) / 2 = 1.5, and the scale is (1 + 3) / 2 * 2 = 4.
        path.Transform.LocalScale = new(2);
        path.Scales[1] = new(3);
        List<(int, float, float)> visits = [];
        path.MoveThrough(0.5f, (from, position, _, scale) => visits.Add((from, position.Z, scale.X)));
        Assert.Equal([(0, 1.5f, 4f), (0, 4f, 6f), (3, 6.5f, 4f), (3, 9f, 2f)], visits);
        Assert.Throws<ArgumentOutOfRangeException>(() => path.MoveThrough(0, (_, _, _, _) => { }));

        // No segment starts at the last point, so its direction must come from the handle before
        // it, at z 7, which now lies straight to the left.
        path.Points[6] = new(5, 0, 7);
        Near.Equal(Vector3.Right, path.BezierTransform.GetWorldRotation(6, 0).Rotate(Vector3.Forward));
    }

    [Fact]
    public void AnAddedPointGetsHandlesAlongThePathAndItsNeighboursMeanScale()
    {
        using var host = new HeadlessHost();
        var path = new SceneObject("Path").Add(new BezierData());
        (path.Transform.Position, path.Scales[1]) = (new(10, 0, 0), new(3));
        // The point is given in world space and stored locally, hence x 0 below.
        path.AddControlPoint(0, new(10, 0, 1.5f));
        Assert.Equal(
            [-1, -0.375f, 0.25f, 1.5f, 2.75f, 3.375f, 4, 6, 7, 9],
            path.Points.Select(point => MathF.Round(point.Z, 3))
        );
        Assert.All(path.Points, point => Assert.Equal(0, point.X));
        Assert.Equal([1f, 2, 3, 1], path.Scales.Select(scale => scale.X));
    }

    [Fact]
    public void SmoothingLaysTheHandlesAlongTheChordAndLeavesNoKinkNextDoor()
    {
        using var host = new HeadlessHost();
        var path = new SceneObject("Path").Add(new BezierData());
        path.AddControlPoint(3, new(0, 0, 6));
        path.Points[3] = new(4, 0, 4);
        // The neighbours lie at z -1 and 6; a quarter of that chord, 1.75, goes to either side of
        // z 4.
        path.Butify(3);
        Near.Equal(new Vector3(4, 0, 2.25f), path.Points[2]);
        Near.Equal(new Vector3(4, 0, 5.75f), path.Points[4]);
        Near.Equal(new Vector3(2, 0, -0.25f), path.Points[1]);
        Near.Equal((path.Points[6] - path.Points[5]).Normalized(), (path.Points[7] - path.Points[6]).Normalized());
    }

    [Theory]
    [InlineData(0, 4, 9)]
    [InlineData(3, -1, 9)]
    [InlineData(6, -1, 4)]
    public void RemovingAnyPointLeavesAValidPathAndTheLastTwoStay(int index, float start, float end)
    {
        using var host = new HeadlessHost();
        var path = new SceneObject("Path").Add(new BezierData());
        var changes = 0;
        path.SubscribeOnChanges(() => changes++);
        Assert.True(path.RemoveControlPoint(index));
        Assert.False(path.RemoveControlPoint(0));
        // One change for two calls: the refused removal notifies nobody.
        Assert.Equal((4, 2, 2, 1), (path.Points.Count, path.Rotations.Count, path.Scales.Count, changes));
        path.Butify(0);
        Assert.Equal((start, end), (path.Start.Z, path.Points[^1].Z));
    }
}
