/*
 * Pins down the conventions of space that other code relies on: Euler angles and handedness, poses
 * under a parent, and the mapping between world and screen. A last test covers touch phases. Those
 * that need a scene or a pointer run in a headless host; the rotation tests are plain arithmetic.
 */
using Frostwhirl.Engine.Input;
using Frostwhirl.Engine.Rendering;

namespace Frostwhirl.Tests.Engine.Scenes;

public class SpaceTests
{
    /// <summary>
    /// Angles read back in 0 to 360, so -10 becomes 350 and 400 becomes 40. At a pitch of 90, yaw
    /// and roll turn about the same axis; the row there expects all of the turn as yaw and a roll
    /// of 0.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-10, -90, 400, 350, 270, 40)]
    [InlineData(90, 30, 0, 90, 30, 0)]
    public void EulerAnglesReadBackWrapped(float x, float y, float z, float readX, float readY, float readZ) =>
        Near.Equal(new(readX, readY, readZ), Rotations.Euler(x, y, z).ToEuler(), 0.05f);

    [Fact]
    public void SpaceIsLeftHanded()
    {
        Near.Equal(Vector3.Right, Rotations.Euler(0, 90, 0).Rotate(Vector3.Forward));
        Near.Equal(Vector3.Down, Rotations.Euler(90, 0, 0).Rotate(Vector3.Forward));
        // Looking right and down at equal rates is a yaw of 90 and a pitch of 45, as positive
        // pitch looks down.
        Near.Equal(new(45, 90, 0), Rotations.Looking(new(1, -1, 0)).ToEuler(), 0.01f);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndChildrenFollowTheirParent()
    {
        using var host = new HeadlessHost();
        var root = host.World.Scenes.Active.Root;
        var parent = root.Child("parent", new(1, 2, 3), new(0, 90, 0), 2).Transform;
        var child = root.Child("child", new(5, 0, 0), new(20, 0, 0)).Transform;

        // The parent is turned by 90 degrees and scaled by 2, so the child's local pose has to
        // change for its world pose to stay. Only the parent's later move of one up shows.
        child.SetParent(parent);
        parent.Position += Vector3.Up;

        Near.Equal(new(5, 1, 0), child.Position);
        Near.Equal(new(20, 0, 0), child.Angles, 0.01f);
        Near.Equal(Vector3.One, child.WorldScale);
    }

    [Fact]
    public void ARayThroughAPointsPlaceOnScreenMeetsThatPoint()
    {
        using var host = new HeadlessHost();
        var camera = host.World.Scenes.Active.Root.Child("camera", new(0, 6, -8), new(35, 0, 0)).Add(new Camera());
        var point = new Vector3(1, 0, 2);

        var onScreen = camera.WorldToScreen(point);

        // The point is 31 degrees below the camera's level while the camera looks down by 35, so
        // it appears above and to the right of the line of sight.
        Assert.True(onScreen is { X: > 270, Y: > 480 });
        // A screen position has lost its depth. The plane through the origin, on which the point
        // lies, gives it back.
        Near.Equal(point, camera.RayThrough(onScreen).Meets(Vector3.Zero, Vector3.Up)!.Value);
    }

    [Fact]
    public void AFlickWithinOneFrameStillBeginsMovesAndEnds()
    {
        using var host = new HeadlessHost();
        var phases = new List<TouchPhase>();
        host.Pointer.Touched += touch => phases.Add(touch.Phase);

        // Press and release both arrive before any step, and the finger has moved by the time it
        // lifts. No phase may be merged away or repeated in the steps that follow.
        host.Pointer.Press(new(10, 10));
        host.Pointer.Release(new(50, 10));
        host.Step(5);

        Assert.Equal([TouchPhase.Began, TouchPhase.Moved, TouchPhase.Ended], phases);
    }
}
