/*
 * Runs workbench scenes without a window, to see that none logs an error and that a run is decided
 * by its seed and its taps.
 */
using Frostwhirl.Workbench;

namespace Frostwhirl.Tests.Workbench;

public class SceneTests
{
    /// <summary>
    /// Read from the workbench's own list, so a scene added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> OwnScenes => [.. WorkbenchScene.All.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(OwnScenes))]
    [Trait("Speed", "Slow")]
    public void EverySceneRunsWithoutAWindow(string name)
    {
        using var host = new HeadlessHost();
        WorkbenchScene.Open(name, host);
        host.Run(2);
        Assert.DoesNotContain(host.Log, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void TheSameSeedAndTapsGiveTheSameRun()
    {
        var first = PosesAfterPlaying(seed: 7);
        Assert.Equal(first, PosesAfterPlaying(seed: 7));
        // Without this, poses that ignore the seed would pass the check above.
        Assert.NotEqual(first, PosesAfterPlaying(seed: 8));

        static List<Matrix4x4> PosesAfterPlaying(long seed)
        {
            using var host = new HeadlessHost(seed);
            WorkbenchScene.Open("facilities", host);
            host.Run(1);
            host.Tap(new(270, 480));
            host.Run(2);
            // Proves that the tap landed; two runs that both missed would also be equal.
            Assert.Contains(host.Log, entry => entry.Message == "Taps: 1");
            List<Matrix4x4> poses = [];
            host.World.Scenes.Active.Root.Visit(sceneObject => poses.Add(sceneObject.Transform.LocalToWorld));
            return poses;
        }
    }
}
