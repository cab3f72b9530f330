/*
 * Checks that the economy a restarted game shows is one that it had while no level was open. The
 * first test records the files before every disk operation of a run and starts a game on each
 * recording; the second quits in mid-level and plays on. Both compare the text that Economy makes
 * of level, coins, keys, gift and items, so anything that a level can pay has to be part of that
 * text to be checked.
 */
using System.Security.Cryptography;
using Core.Data;
using Frostwhirl.Engine.Storage;
using Frostwhirl.Testing.Bots;

namespace Frostwhirl.Tests.WholeGame;

/// <summary>A level and all that it pays are one save: whatever ends the game, nothing is kept that no level explains.</summary>
[Trait("Speed", "Slow")]
public sealed class LevelPayTests
{
    [Fact]
    public void KilledAtAnyFileOperationOfTwoLevels_WithTheFocusLostInMidLevel_ItComesBackAsItWasBetweenLevels()
    {
        using var folder = new TemporaryFolder();
        var (kills, betweenLevels) = KillsInTheCourseOf(levels: 2, folder);

        // Guards against a run with hardly any recordings, on which the check below would pass
        // without proving much.
        Assert.True(kills.Count > 30, $"{kills.Count} kill points");
        Assert.All(
            kills,
            files =>
            {
                using var host = Launch(folder, new FaultyFileSystem { Files = files });
                Assert.Contains(Economy(host.StartGame()), betweenLevels);
                Assert.Empty(host.Errors);
            }
        );
    }

    [Fact]
    public void AQuitInMidLevel_PlaysItAgainFromItsStart_WithNothingOfItKept_ButTheSettingsChangedInIt()
    {
        using var folder = new TemporaryFolder();
        string atStart;
        using (var host = new HeadlessHost(dataFolder: folder.Path))
        {
            var bot = new Bot(host, host.StartGame());
            bot.PlayLevels(2);
            var saves = bot.Game.Get<DataContainer>();
            bot.PlayUntil(() => saves.IsLevelOpen);
            atStart = Economy(bot.Game);
            // Waits until the open level has paid something, so that there is a gain to lose.
            // Asking that the level is still open keeps out a change that came from finishing it.
            bot.PlayUntil(() => saves.IsLevelOpen && Economy(bot.Game) != atStart);
            // Changed after the payment and just before the quit, so keeping the one and dropping
            // the other cannot be a matter of which came first.
            bot.Game.Record<UserGameData>().ToggleSound();
        }

        using var again = new HeadlessHost(dataFolder: folder.Path);
        var game = again.StartGame();
        Assert.Equal(atStart, Economy(game));
        Assert.True(game.Record<UserGameData>().SounsDisabled);
        new Bot(again, game).PlayLevels(1);
        // Two levels before the quit and one now: the broken-off level did not count.
        Assert.Equal(3, game.Record<LevelData>().CurrentLevel);
    }

    private static HeadlessHost Launch(TemporaryFolder folder, FaultyFileSystem disk) =>
        new(dataFolder: folder.Path, disk: disk);

    /// <summary>
    /// What the files hold before each operation on them, where a kill would leave them, and every state of the
    /// economy that the game was in while no level was open.
    /// </summary>
    private static (List<Dictionary<string, byte[]>> Kills, HashSet<string> BetweenLevels) KillsInTheCourseOf(
        int levels,
        TemporaryFolder folder
    )
    {
        var disk = new FaultyFileSystem();
        var kills = new Dictionary<string, Dictionary<string, byte[]>>();
        var betweenLevels = new HashSet<string>();
        RunningGame? game = null;
        var stepsInLevel = 0;
        using var host = Launch(folder, disk);
        disk.Attempting += () =>
        {
            // The disk goes on changing its own dictionary, so the recording needs a copy. Equal
            // contents have equal fingerprints and are kept once, which saves starting the game
            // twice on the same files.
            var files = new Dictionary<string, byte[]>(disk.Files);
            kills.TryAdd(Fingerprint(files), files);
        };
        host.Stepped += _ =>
        {
            // The host already steps while StartGame runs, before there is a game to ask.
            if (game is null)
                return;
            if (!game.Get<DataContainer>().IsLevelOpen)
            {
                betweenLevels.Add(Economy(game));
                return;
            }
            // The player leaves the window now and then, in the middle of a stage or of the windows after it.
            if (++stepsInLevel % 500 == 0)
            {
                host.World.SetFocus(false);
                host.World.SetFocus(true);
            }
        };
        game = host.StartGame();
        // The fixed seed makes the kill points the same in every run.
        new Bot(host, game, BotStyle.Sloppy, seed: 83482).PlayLevels(levels);
        return ([.. kills.Values], betweenLevels);
    }

    private static string Economy(RunningGame game)
    {
        // Items neither opened nor begun are left out, so it makes no difference whether a save
        // lists them. Sorting by key keeps the order of the dictionary out of the comparison.
        var items = game.Record<ShopInventory>()
            .InventoryItems.Where(item => item.Value.Opened || item.Value.Progress > 0)
            .OrderBy(item => item.Key, StringComparer.Ordinal)
            .Select(item => $"{item.Key}:{item.Value.Opened}:{item.Value.Progress}");
        var gameData = game.Record<UserGameData>();
        return $"level {game.Record<LevelData>().CurrentLevel}, {game.Coins} coins, {gameData.CurrentKeysCount} keys, "
            + $"gift {gameData.LevelsPassedFromGift}, items {string.Join(' ', items)}";
    }

    /// <summary>
    /// Sorted by name, so that two recordings with the same files match whatever order they were
    /// added in.
    /// </summary>
    private static string Fingerprint(Dictionary<string, byte[]> files) =>
        string.Join(
            '\n',
            files
                .OrderBy(file => file.Key, StringComparer.Ordinal)
                .Select(file => $"{file.Key} {Convert.ToHexString(SHA256.HashData(file.Value))}")
        );
}
