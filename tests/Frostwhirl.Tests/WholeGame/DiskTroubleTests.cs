using Core.Data;
using Frostwhirl.Engine.Storage;
using Frostwhirl.Testing.Bots;

namespace Frostwhirl.Tests.WholeGame;

/// <summary>The whole game on a disk that fails it, or with its process killed.</summary>
[Trait("Speed", "Slow")]
public sealed class DiskTroubleTests
{
    [Fact]
    public void KilledBetweenTheFilesOfAnySave_TheGameComesBackWithOneWholeSave()
    {
        using var folder = new TemporaryFolder();
        var kills = KillsInTheCourseOf(levels: 5, folder);

        Assert.True(kills.Count > 20);
        Assert.All(
            kills,
            kill =>
            {
                using var host = Launch(folder, new FaultyFileSystem { Files = kill.Files });
                var bot = new Bot(host, host.StartGame());

                Assert.Contains((bot.Level, bot.Game.Coins), kill.Unsaved);
                bot.PlayLevels(1);
                Assert.Empty(host.Errors);
                Assert.DoesNotContain(host.Log, entry => entry.Message.Contains("damaged"));
            }
        );
    }

    [Fact]
    public void WhenTheDiskFillsUp_TheGamePlaysOnSaysSoAndCatchesUpOnceThereIsRoom()
    {
        using var folder = new TemporaryFolder();
        var disk = new FaultyFileSystem();
        using (var host = Launch(folder, disk))
        {
            var bot = new Bot(host, host.StartGame());
            disk.Refuse(_ => true);
            bot.PlayLevels(2);
            Assert.NotEmpty(host.Errors);
            Assert.All(host.Errors, error => Assert.StartsWith("Cannot save", error.Message));
            disk.Mend();
        }

        using var again = Launch(folder, disk);
        Assert.Equal(2, again.StartGame().Record<LevelData>().CurrentLevel);
    }

    // Permissions do not stop an administrator, but nobody can make a folder inside a file.
    [Fact]
    public void WhereNothingAtAllCanBeWritten_TheGamePlaysOnAndSaysSo()
    {
        using var folder = new TemporaryFolder();
        var file = Path.Combine(folder.Path, "file");
        File.WriteAllText(file, "");
        using var host = new HeadlessHost(dataFolder: Path.Combine(file, "data"));

        new Bot(host, host.StartGame(share: true)).PlayLevels(5);

        Assert.Contains(host.Errors, error => error.Message.StartsWith("Cannot save"));
    }

    private static HeadlessHost Launch(TemporaryFolder folder, FaultyFileSystem disk)
    {
        var host = new HeadlessHost(dataFolder: folder.Path);
        host.World.Provide<IFileSystem>(disk);
        return host;
    }

    /// <summary>What a kill would leave before each file of a save is renamed into place.</summary>
    private static List<Kill> KillsInTheCourseOf(int levels, TemporaryFolder folder)
    {
        var (disk, kills) = (new FaultyFileSystem(), new List<Kill>());
        var unsaved = new HashSet<(int Level, int Coins)> { (0, 0) };
        RunningGame? game = null;
        using var host = Launch(folder, disk);
        disk.Moving += (from, _) =>
        {
            if (from.EndsWith(".sav.tmp"))
                kills.Add(new(new(disk.Files), [.. unsaved, State()]));
        };
        host.Stepped += _ =>
        {
            // Passing a level has to save, so from then on nothing older will do.
            unsaved.RemoveWhere(state => state.Level < State().Level);
            unsaved.Add(State());
        };
        new Bot(host, game = host.StartGame()).PlayLevels(levels);
        return kills;

        (int Level, int Coins) State() => game is null ? (0, 0) : (game.Record<LevelData>().CurrentLevel, game.Coins);
    }

    /// <param name="Unsaved">Every state from the last level passed up to the kill.</param>
    private sealed record Kill(Dictionary<string, byte[]> Files, HashSet<(int Level, int Coins)> Unsaved);
}
