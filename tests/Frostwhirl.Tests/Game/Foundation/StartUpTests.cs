/*
 * Runs the game's start from the first scene and checks when loading ends, how its bar moves and
 * which frame rate is chosen. Each test makes its own host, whose clock moves as the test runs or
 * steps it, so the times are in simulated seconds.
 */
using Core.Scenes;
using Frostwhirl.Content;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Platform.Device;
using Game.Signals;

namespace Frostwhirl.Tests.Game.Foundation;

public class StartUpTests
{
    [Fact]
    public void LoadingEndsOnceAfterItsPauseAndLastFill_LeavingTheGameAndItsInterface()
    {
        using var host = new HeadlessHost();
        var endTimes = new List<double>();

        host.StartGame(project =>
            project.Resolve<SignalBus>().Subscribe<LoadingEndedSignal>(() => endTimes.Add(Clock.Time))
        );
        // Two more seconds give a repeated signal the chance to show, which Assert.Single would
        // then reject.
        host.Run(2);

        Assert.InRange(Assert.Single(endTimes), 2.5, 2.7);
        Assert.Equal(["Game", "Ui"], host.World.Scenes.Loaded.Select(scene => scene.Name));
    }

    [Fact]
    public void TheBarRestsHalfwayAndThenStopsShortOfFull()
    {
        using var host = new HeadlessHost();
        host.World.Scenes.Load(GameContent.FirstScene);

        host.Run(1.4f);
        var view = host.World.Scenes.All<LoadingSceneView>().Single();
        Assert.Equal(0.5f, view.LoadingImage.Fill, 3);

        host.RunUntil(() => !view.IsAlive);
        // The view is already destroyed here, but the object still holds the last values it was
        // given.
        Assert.Equal(view.MaxFillValue, view.LoadingImage.Fill, 3);
        Assert.Equal(view.EndHandlePosition.X - view.StartHandlePosition.X, view.LoadingHandle.AnchoredPosition.X, 2);
    }

    /// <summary>
    /// The limit lies between Android 8.0.0 and 8.1.0. The Linux case has a lower version number
    /// than either and still gets 60, so the number alone does not decide.
    /// </summary>
    [Theory]
    [InlineData("Android OS 8.0.0 / API-26 (R16NW)", 30)]
    [InlineData("Android OS 8.1.0 / API-27 (M1AJQ)", 60)]
    [InlineData("Linux 6.1.0-18 amd64", 60)]
    public void OnlyAnOldAndroidHalvesTheFrameRate(string system, int stepsPerSecond)
    {
        using var host = new HeadlessHost();
        // Has to be provided before the first scene loads and steps, as the rate is chosen then.
        host.World.Provide(new DeviceInfo { OperatingSystem = system, CacheFolder = host.World.DataFolder });

        host.World.Scenes.Load(GameContent.FirstScene);
        host.Step();

        Assert.Equal(stepsPerSecond, host.World.StepsPerSecond);
    }
}
