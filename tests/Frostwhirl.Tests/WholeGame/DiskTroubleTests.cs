/*
 * Plays the whole game on a FaultyFileSystem that can refuse operations and be photographed before
 * a rename, or on a real folder with something odd planted among the saves. The usual path is to
 * play some levels, interrupt or spoil the saving, start a new host on what is left and compare
 * its level and coins with what was reached. KillsInTheCourseOf records the kill points together
 * with the states that each may come back to, and Plant makes the odd entries.
 */
using System.Security.Cryptography;
using System.Text.RegularExpressions;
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

        // Assert.All passes on an empty list, so this makes sure that there were kills to try.
        Assert.True(kills.Count > 20);
        Assert.All(
            kills,
            kill =>
            {
                using var host = Launch(folder, new FaultyFileSystem { Files = kill.Files });
                var bot = new Bot(host, host.StartGame());

                // Either the save before or the one being written may come back, but not a
                // mixture, such as the new level with the old coins.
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
            // No level is played after this. The host is just disposed, and the next launch on the
            // same disk must still find both levels.
            disk.Mend();
        }

        using var again = Launch(folder, disk);
        Assert.Equal(2, again.StartGame().Record<LevelData>().CurrentLevel);
    }

    /// <summary>
    /// Plant switches on these very names and has no default, so a name added here needs a case
    /// there or nothing is planted.
    /// </summary>
    public static TheoryData<string> OddEntries =>
        [
            "a folder for the journal",
            "a folder for a backup",
            "a folder for a draft",
            "a journal naming a folder",
            "a journal whose draft is missing",
            "a journal of 100 MB",
        ];

    [Theory]
    [MemberData(nameof(OddEntries))]
    public void WhateverOddEntryTheSavesHold_TheStartSaysSoOnce_AndTwoLevelsAreSavedAfter(string entry)
    {
        using var folder = new TemporaryFolder();
        using (var first = new HeadlessHost(dataFolder: folder.Path))
            new Bot(first, first.StartGame()).PlayLevels(1);
        var saves = Path.Combine(folder.Path, "Saves");
        Plant(entry, saves);

        using (var host = new HeadlessHost(dataFolder: folder.Path))
        {
            new Bot(host, host.StartGame()).PlayLevels(2);
            Assert.Empty(host.Errors);
            // One line about the folder, although the entry could be met again at each save of the
            // two levels.
            Assert.Single(host.Log, line => line.Message.Contains(saves));
        }

        using var again = new HeadlessHost(dataFolder: folder.Path);
        // One level before the entry was planted and two after it.
        Assert.Equal(3, again.StartGame().Record<LevelData>().CurrentLevel);
        Assert.False(File.Exists(Path.Combine(saves, SafeFileGroup.JournalName)));
    }

    private static void Plant(string entry, string saves)
    {
        var journal = Path.Combine(saves, SafeFileGroup.JournalName);
        switch (entry)
        {
            case "a folder for the journal":
                Directory.CreateDirectory(journal);
                break;
            case "a folder for a backup":
                // A folder cannot be created where a file has the same name, so the backup has to
                // go first.
                File.Delete(Path.Combine(saves, "UserInventory.sav.bak"));
                Directory.CreateDirectory(Path.Combine(saves, "UserInventory.sav.bak"));
                break;
            case "a folder for a draft":
                // The inner folder keeps the draft's folder from being empty, so a plain delete
                // cannot remove it.
                Directory.CreateDirectory(Path.Combine(saves, "LevelData.sav.tmp", "inside"));
                break;
            case "a journal naming a folder":
                Directory.CreateDirectory(Path.Combine(saves, "Foo"));
                // The draft's length and hash agree with its journal entry, so the folder standing
                // at the target is the only thing amiss.
                File.WriteAllText(Path.Combine(saves, "Foo.tmp"), "a draft");
                File.WriteAllText(journal, Entry("Foo", "a draft"u8) + "end");
                break;
            case "a journal whose draft is missing":
                // Level 99 is a draft whose journal names a draft of the coins that is not there.
                var level = File.ReadAllText(Path.Combine(saves, "LevelData.sav"));
                // The first entry is true to its draft, so just the second can show that the save
                // is incomplete. Taking up the first alone would give level 101 after two more
                // levels, not 3.
                var draft = System.Text.Encoding.UTF8.GetBytes(
                    Regex.Replace(level, "\"level_number\": ?\\d+", "\"level_number\": 99")
                );
                File.WriteAllBytes(Path.Combine(saves, "LevelData.sav.tmp"), draft);
                File.WriteAllText(journal, Entry("LevelData.sav", draft) + Entry("UserInventory.sav", "{}"u8) + "end");
                break;
            case "a journal of 100 MB":
                using (var bloated = File.Create(journal))
                    bloated.SetLength(100 << 20);
                break;
        }

        // A line has the name, the length in bytes and the SHA-256 in lowercase hex, as in "Foo 7
        // ..." for "a draft". A last line, "end", marks the journal as complete, so this format
        // must keep in step with SafeFileGroup.
        static string Entry(string name, ReadOnlySpan<byte> draft) =>
            $"{name} {draft.Length} {Convert.ToHexStringLower(SHA256.HashData(draft))}\n";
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

    private static HeadlessHost Launch(TemporaryFolder folder, FaultyFileSystem disk) =>
        new(dataFolder: folder.Path, disk: disk);

    /// <summary>What a kill would leave before each file of a save is renamed into place.</summary>
    private static List<Kill> KillsInTheCourseOf(int levels, TemporaryFolder folder)
    {
        var (disk, kills) = (new FaultyFileSystem(), new List<Kill>());
        // Level 0 without coins stands for a kill before anything was saved.
        var unsaved = new HashSet<(int Level, int Coins)> { (0, 0) };
        RunningGame? game = null;
        using var host = Launch(folder, disk);
        disk.Moving += (from, _) =>
        {
            // Counts the drafts of saves and not the renames of other files. The files and states
            // are copied because both go on changing, and the current state is added since this
            // step has not yet reached Stepped.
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
