/*
 * Holds the disk still while a `QuitBound` counts down, and checks that the process would end with
 * the right status even though the world's thread does nothing more. The exit is a callback that
 * stores the status and sets an event, so the test can go on after it. `Begin` starts the bound,
 * and `Ended` reports a shutdown that finished in order.
 */
using Core.Data;
using Frostwhirl.Engine.Storage;
using Frostwhirl.Tests.Game.Foundation;

namespace Frostwhirl.Tests.Engine.Storage;

public sealed class QuitBoundTests
{
    /// <summary>
    /// Limits how long a broken run may hang; a passing run goes on as soon as its event is set.
    /// </summary>
    private static readonly TimeSpan Fault = TimeSpan.FromSeconds(30);

    private readonly ManualResetEventSlim _exited = new();
    /// <summary>
    /// Starts at a value that neither test expects, so an exit that was not called cannot pass for
    /// status 0.
    /// </summary>
    private int _status = -1;

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void AQuitThatTheWorldsThreadNeverFinishes_EndsOnceTheWriterHasTriedWhatItWasHanded(
        bool isRefused,
        int status
    )
    {
        using var host = new HeadlessHost(savesOnAThread: true);
        var disk = Saves.UseFaultyDisk();
        var writer = SaveWriter.Current;
        var saves = Saves.Load();
        // Lets the writes made by loading finish before the gate goes in, so the one save counted
        // below is the level's.
        writer.Finish();
        var level = Saves.PathOf(nameof(LevelData));
        var gate = new ManualResetEventSlim();
        disk.Attempting += gate.Wait;
        if (isRefused)
            disk.Refuse(_ => true);
        saves.GetData<LevelData>().CurrentLevel = 5;
        saves.Save();
        var waiting = new ManualResetEventSlim();
        host.World.Logged += entry =>
        {
            if (entry.Message.StartsWith("Quitting once the disk has taken 1 save,"))
                waiting.Set();
        };

        // The world's thread never comes to shut down; the disk answers only once the quit is waiting for it.
        Bound(host, writer).Begin();
        Assert.True(waiting.Wait(Fault));
        Assert.False(_exited.IsSet);
        gate.Set();

        Assert.True(_exited.Wait(Fault));
        Assert.Equal(status, _status);
        Assert.Equal(
            !isRefused,
            System.Text.Encoding.UTF8.GetString(disk.Files[level]).Contains("\"level_number\": 5")
        );
    }

    [Fact]
    public void AShutDownThatEndsInOrder_GivesItsOwnStatus_EvenIfWhatFollowsHangs()
    {
        using var host = new HeadlessHost(savesOnAThread: true);
        var quit = Bound(host, SaveWriter.Current);

        quit.Begin();
        quit.Ended(1);

        Assert.True(_exited.Wait(Fault));
        Assert.Equal(1, _status);
    }

    private QuitBound Bound(HeadlessHost host, SaveWriter writer) =>
        new(
            host.World,
            writer,
            code =>
            {
                // The status is stored before the event is set, because the test reads it as soon
                // as the wait returns.
                _status = code;
                _exited.Set();
            }
        )
        {
            Grace = TimeSpan.FromSeconds(0.1),
        };
}
