/*
 * Runs eight threads, each in a world of its own, that hold and allow full collections 20,000
 * times in uneven numbers, then checks that the process gets its usual latency mode back. Barriers
 * line the threads up, each thread writes the mode it saw to its own array slot, and the
 * assertions run only after all of them are joined.
 */
using System.Runtime;
using static Frostwhirl.Engine.Assets;

namespace Frostwhirl.Tests.Engine.Assets;

// The latency mode is the process's own, so nothing else may hold or release meanwhile.
[Collection(nameof(RunsAlone))]
public sealed class CollectionHoldTests
{
    private const int Worlds = 8;
    private const int Rounds = 20_000;

    [Fact]
    public void NoOrderOfHoldsAndReleasesOnManyThreads_LeavesTheProcessHeld_EvenWhenAWorldEndsInMidStage()
    {
        var holdersBefore = CollectionHold.HolderCount;
        var usual = GCSettings.LatencyMode;
        using var start = new Barrier(Worlds);
        using var stillHolding = new Barrier(Worlds);
        var modesWhileHeld = new GCLatencyMode[Worlds];

        var threads = Enumerable.Range(0, Worlds).Select(index => new Thread(() => HoldAndRelease(index))).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        Assert.All(modesWhileHeld, mode => Assert.Equal(GCLatencyMode.LowLatency, mode));
        Assert.Equal(holdersBefore, CollectionHold.HolderCount);
        Assert.Equal(usual, GCSettings.LatencyMode);

        void HoldAndRelease(int index)
        {
            var world = new World(new WorldOptions { DataFolder = Path.GetTempPath(), Seed = index });
            using (world.Enter())
            {
                start.SignalAndWait();
                for (var round = 0; round < Rounds; round++)
                {
                    HoldFullCollections();
                    // Holds and releases do not pair up: for index 0, round 3 holds twice and
                    // releases once, while round 5 holds once and releases twice.
                    if (round % 3 == index % 3)
                        HoldFullCollections();
                    AllowFullCollections();
                    if (round % 5 == index % 5)
                        AllowFullCollections();
                }
                // Half of the worlds end in mid-stage, still holding.
                HoldFullCollections();
                stillHolding.SignalAndWait();
                modesWhileHeld[index] = GCSettings.LatencyMode;
                // Odd worlds skip this release, so the closing assertions pass only if the end of
                // a world drops its hold.
                if (index % 2 == 0)
                    AllowFullCollections();
            }
            // Second phase of the same barrier: no world is disposed until all the threads have
            // read the mode.
            stillHolding.SignalAndWait();
            world.Dispose();
        }
    }
}
