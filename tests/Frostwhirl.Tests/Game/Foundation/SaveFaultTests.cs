/*
 * Checks that saved records survive failing disks, sudden death and damaged files. The exhaustive
 * tests repeat one piece of work on a new host and disk, failing its first operation, then its
 * second, and so on until a run ends before the chosen number is reached; Strike does a single
 * such run and reports how far it got. The remaining tests plant a particular kind of damage and
 * check which copy is loaded, what is set aside and what is logged. Most lean on SaveLevels(1, 2),
 * which leaves level 2 in the file and level 1 in its backup.
 */
using System.Text;
using Core.Data;
using CorvaneCommon.UserProfile;
using Frostwhirl.Engine.Storage;
using static Frostwhirl.Tests.Game.Foundation.Saves;

namespace Frostwhirl.Tests.Game.Foundation;

public class SaveFaultTests
{
    private const string Counter = "counter";
    /// <summary>
    /// Stands below the change numbers, which begin at 0, so a loop over lost changes tries losing
    /// all of them first and then each one alone.
    /// </summary>
    private const int AllChanges = -1;

    /// <summary>
    /// After a refusal the work runs on and may try further operations; a kill ends it on the spot;
    /// a power cut is a kill that also loses unflushed changes.
    /// </summary>
    public enum Fault
    {
        Refused,
        Killed,
        PowerCut,
    }

    /// <summary>
    /// A save of several records, then one of a single record, then the preferences. Each operation is refused, or
    /// the program killed at it, and maybe the power cut with all, or any one, of the unflushed changes lost; and the
    /// power is cut once it has all been done.
    /// </summary>
    [Theory]
    [InlineData(Fault.Refused)]
    [InlineData(Fault.Killed)]
    [InlineData(Fault.PowerCut)]
    public void WhicheverOperationOfASaveFails_TheRecordsReadBackAllOldOrAllNew(Fault fault)
    {
        // Has no bound of its own: operations are numbered from 0, so with 10 of them the runs 0
        // to 9 each fail one, and run 10 fails none and returns.
        for (var failing = 0; ; failing++)
        {
            for (var lost = AllChanges; ; lost++)
            {
                using var host = new HeadlessHost();
                var disk = UseFaultyDisk();
                var (saves, preferences) = (Saves.Load(), new Preferences());
                preferences.SetInt(Counter, 1);
                var before = Advance(saves);
                saves.Save();
                // These changes are only in memory until the work saves them, so the disk still
                // holds the state in before.
                var together = Advance(saves);

                var (operations, changes) = Strike(disk, fault, failing, lost, () => SaveTwice(saves, preferences));
                // The last state is read from memory after the strike, because the work may have
                // died before it advanced the level; it is then the same as the second.
                string[][] states = [before, together, TextsOf(saves)];
                // Nothing was hit, so the newest state must be on the disk, even though for a
                // power cut every unflushed change has just been lost.
                if (failing >= operations)
                {
                    Assert.Equal(states[^1], ReadBack());
                    Assert.Equal(2, new Preferences().GetInt(Counter));
                    return;
                }

                // The records are compared as one set, so a mixture of old and new records matches
                // none of the states.
                Assert.Contains(ReadBack(), states);
                // The preferences are written after the records, so either value is allowed, but
                // not a missing or unreadable one, which would fall outside the range.
                Assert.InRange(new Preferences().GetInt(Counter), 1, 2);
                Assert.All(host.Errors, entry => Assert.StartsWith("Cannot save", entry.Message));
                Assert.DoesNotContain(host.Log, entry => entry.Message.Contains("damaged"));
                if (fault == Fault.Refused)
                {
                    // A refused operation costs nothing once the next save goes through.
                    saves.Save();
                    preferences.SetInt(Counter, 2);
                    Assert.Equal(states[^1], ReadBack());
                    Assert.Equal(2, new Preferences().GetInt(Counter));
                }
                // Only a power cut has changes to lose one at a time. With 3 of them lost runs
                // through -1, 0, 1 and 2; with none, the first pass is enough.
                if (fault != Fault.PowerCut || lost + 1 >= changes)
                    break;
            }
        }

        // Several records, then one alone, then the preferences.
        static void SaveTwice(DataContainer saves, Preferences preferences)
        {
            saves.Save();
            saves.GetData<LevelData>().SetNextLevel();
            saves.Save();
            preferences.SetInt(Counter, 2);
        }
    }

    [Theory]
    [InlineData(Fault.Refused)]
    [InlineData(Fault.Killed)]
    [InlineData(Fault.PowerCut)]
    public void AStartThatFinishesTheLastSave_KeepsWhatItReads_WhicheverOfItsOperationsFails(Fault fault)
    {
        for (var failing = 0; ; failing++)
        {
            for (var lost = AllChanges; ; lost++)
            {
                using var host = new HeadlessHost();
                // Leaves a save that was made but not finished, so that constructing the container
                // has work to complete on the disk.
                var (disk, before, after) = MadeButNotFinished(renamed: 0);
                (string[] Texts, int Operations)? started = null;
                var (_, changes) = Strike(
                    disk,
                    fault,
                    failing,
                    lost,
                    () =>
                    {
                        DataContainer saves;
                        try
                        {
                            saves = new DataContainer();
                            // Taken straight after construction, so the loop covers the operations
                            // that finish the old save and stops once the failure would fall
                            // later.
                            var operations = disk.Operations;
                            started = (TextsOf(Saves.Register(saves)), operations);
                        }
                        catch (UnreadableSaveException)
                        {
                            // A read that the disk refuses refuses the start, which then saves nothing.
                            started = ([], int.MaxValue);
                            return;
                        }
                        saves.Save();
                    }
                );
                // If the work was killed before it had started, this compares with null, which is
                // false, so the loop goes on.
                if (failing >= started?.Operations)
                    return;

                var restarted = ReadBack();
                Assert.Contains(restarted, new[] { before, after });
                // What a start has shown must not change at the next one, even if the disk refused
                // part of finishing the save.
                if (fault == Fault.Refused && started?.Texts.Length > 0)
                    Assert.Equal(started?.Texts, restarted);
                if (fault != Fault.PowerCut || lost + 1 >= changes)
                    break;
            }
        }
    }

    [Fact]
    public void BeingKilledAtAnyMomentOfARecovery_LosesNeitherTheBackupNorTheDamagedFile()
    {
        byte[] damage = [1, 2, 3, 4];
        for (var (failing, finished) = (0, false); !finished; failing++)
        {
            using var host = new HeadlessHost();
            var disk = UseFaultyDisk();
            SaveLevels(1, 2);
            disk.Files[Saves.PathOf("LevelData")] = damage;

            // Refusing this operation and all that follow leaves the disk as a death at that
            // moment would.
            disk.Refuse(operation => operation >= failing);
            // A read that the disk refuses refuses the start.
            Record.Exception(() => LoadLevel());
            // Must be read before the disk is mended, which sets the count back to 0.
            finished = failing >= disk.Operations;
            disk.Mend();

            // The backup from the first of the two saves holds level 1, and the damaged bytes must
            // still be in some file, whatever its name.
            Assert.Equal(1, LoadLevel());
            Assert.Contains(disk.Files.Values, damage.SequenceEqual);
        }
    }

    /// <summary>
    /// A file is taken whole or not at all: several of these hold a readable level 9 but are cut
    /// short, have text after the object, or carry a value of the wrong kind. 99999999999 is more
    /// than a 32-bit integer can hold.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("\0\0\0\0")]
    [InlineData("""{"level_number": 9, "levels_gen""")]
    [InlineData("""{"level_number": 9""")]
    [InlineData("""{"level_number": 9} {}""")]
    [InlineData("""{"level_number": null}""")]
    [InlineData("""{"level_number": "9"}""")]
    [InlineData("""{"level_number": 9.5}""")]
    [InlineData("""{"level_number": 9, "levels_generated": 99999999999}""")]
    [InlineData("""{"all_levels_data": null}""")]
    [InlineData("""{"all_levels_data": []}""")]
    [InlineData("""{"all_levels_data": {"$ref": "1"}}""")]
    [InlineData("""{"all_levels_data": {"one": {}}}""")]
    [InlineData("""{"all_levels_data": {"1": null}}""")]
    [InlineData("""{"all_levels_data": {"1": {"LevelName": null}}}""")]
    [InlineData("""{"all_levels_data": {"1": {"LevelType": 77}}}""")]
    public void ADamagedFileIsSetAsideAndItsBackupIsLoaded(string damage)
    {
        using var host = new HeadlessHost();
        SaveLevels(1, 2);
        Saves.Plant("LevelData", damage);

        Assert.Equal(1, LoadLevel());
        // The first load has already repaired the file, so this one reads level 1 again and adds
        // nothing to the log, which ends with a single entry.
        Assert.Equal(1, LoadLevel());
        Assert.Equal(damage, File.ReadAllText(Saves.PathOf("LevelData") + ".damaged1"));
        Assert.Contains("damaged", Assert.Single(host.Log).Message);
    }

    [Fact]
    public void WithNoSoundBackupTheDefaultsAreLoaded_AndTheNewestDamageIsKept()
    {
        using var host = new HeadlessHost();
        string[] damages = ["""{"level_number": 9, "levels_generated": true}""", "2", "3", "4", "5"];

        foreach (var damage in damages)
        {
            Saves.Plant("LevelData", damage);
            // The backup is spoilt in each round too, so that the load can fall back only on the
            // defaults, where the level is 0.
            File.WriteAllText(Saves.PathOf("LevelData") + ".bak", "{");
            Assert.Equal(0, LoadLevel());
        }

        var aside = Enumerable.Range(1, 4).Select(number => $"{Saves.PathOf("LevelData")}.damaged{number}").ToArray();
        // Three damaged files are kept, oldest first: after five rounds .damaged1 to .damaged3
        // hold "3", "4" and "5", and there is no fourth.
        Assert.Equal(damages[^3..], aside[..3].Select(File.ReadAllText));
        Assert.False(File.Exists(aside[3]));
    }

    [Fact]
    public void OnANearlyFullDisk_ADamagedFileLargerThanTheRoomLeftIsSetAside_AndTheLevelsAfterAreKept()
    {
        using var host = new HeadlessHost();
        var disk = UseFaultyDisk();
        SaveLevels(1, 2);
        disk.Files[Saves.PathOf("LevelData")] = new byte[100_000];
        // With 50,000 bytes free, a second copy of the 100,000 damaged ones cannot fit, so setting
        // the file aside must not depend on copying it.
        disk.Capacity = disk.Used + 50_000;

        foreach (var level in (int[])[3, 4, 5])
            SaveLevels(level);

        Assert.Equal(5, LoadLevel());
        Assert.Single(disk.Files.Keys, path => path.Contains(".damaged"));
    }

    [Fact]
    public void AFileOverItsLimitIsDamaged_ThoughItWouldRead()
    {
        using var host = new HeadlessHost();
        var disk = UseFaultyDisk();
        SaveLevels(1, 2);
        // The padding alone is as long as the limit, so the text around it takes the file over.
        // Spaces are harmless in JSON, which leaves size as the only fault.
        var padding = new string(' ', DataContainer.MaxFileBytes);
        disk.Files[Saves.PathOf("LevelData")] = Encoding.UTF8.GetBytes($$"""{"level_number": 9{{padding}}}""");

        Assert.Equal(1, LoadLevel());
        Assert.Contains("damaged", Assert.Single(host.Log).Message);
    }

    [Fact]
    public void AFileThatIsGoneWhileItsBackupIsThere_IsTakenFromTheBackup_WhichIsKept()
    {
        using var host = new HeadlessHost();
        SaveLevels(1, 2);
        File.Delete(Saves.PathOf("LevelData"));

        Assert.Equal(1, LoadLevel());
        SaveLevels(3);

        Assert.Equal(3, LoadLevel());
        // Saving level 3 has not replaced the backup of level 1. The comma in the text keeps 10 or
        // 11 from matching.
        Assert.Contains("\"level_number\": 1,", File.ReadAllText(Saves.PathOf("LevelData") + ".bak"));
        Assert.Contains("missing", Assert.Single(host.Log).Message);
    }

    [Fact]
    public void ARecordThatIsThereButCannotBeRead_RefusesTheStartNamingIt_AndNothingIsSaved()
    {
        using var host = new HeadlessHost();
        var disk = UseFaultyDisk();
        SaveLevels(1, 2);
        // Holds the files as they were before the refused start, for the comparison at the end.
        var saved = new Dictionary<string, byte[]>(disk.Files);
        disk.Unreadable.Add(Saves.PathOf("UserInventory"));

        var saves = new DataContainer();
        var refusal = Assert.Throws<UnreadableSaveException>(() => Saves.Register(saves));
        // Gives the container a change to write, so unchanged files show that it held the save
        // back and not that there was nothing to save.
        saves.GetData<LevelData>().SetNextLevel();
        saves.Save();

        Assert.Contains($"\"{Saves.PathOf("UserInventory")}\" cannot be read", refusal.Message);
        Assert.Equal(saved, disk.Files);
    }

    [Fact]
    public void SavingWhatHasNotChangedWritesNothing()
    {
        using var host = new HeadlessHost();
        var disk = UseFaultyDisk();
        Advance(Saves.Load());
        var saves = Saves.Load();

        // Sets the count of operations back to 0, so that those of the two loads are left out.
        disk.Mend();
        saves.Save();

        Assert.Equal(0, disk.Operations);
    }

    [Fact]
    public void SavesThatAreAFile_RefuseTheStartNamingIt()
    {
        using var host = new HeadlessHost();
        var saves = Path.GetDirectoryName(Saves.PathOf("LevelData"))!;
        File.WriteAllText(saves, "a file where the folder should be");

        var refusal = $"its folder of saves \"{saves}\" is a file.";
        // The same reason can be asked for without constructing a container, and the constructor
        // throws it word for word.
        Assert.Equal(refusal, DataContainer.Unusable(host.World.DataFolder));
        Assert.Equal(refusal, Assert.Throws<UnreadableSaveException>(() => new DataContainer()).Message);
    }

    /// <summary>
    /// Runs the work on a disk that refuses, or dies at, the operation of that number. A power cut then loses every
    /// change that was not flushed, or with <paramref name="lost"/> of 0 or more only the change of that number.
    /// </summary>
    /// <returns>How many operations the work tried, and how many changes a power cut could have lost.</returns>
    private static (int Operations, int Changes) Strike(
        FaultyFileSystem disk,
        Fault fault,
        int operation,
        int lost,
        Action work
    )
    {
        if (fault == Fault.Refused)
            disk.Refuse(number => number == operation);
        else
            disk.KillAt(operation);
        try
        {
            // Only the simulated death is swallowed; any other exception from the work fails the
            // test.
            work();
        }
        catch (FaultyFileSystem.Killed) { }
        // Counted before the cut, which takes changes away.
        var changes = disk.UnsyncedChanges;
        if (fault == Fault.PowerCut)
            disk.CutPower(lost == AllChanges ? null : change => change == lost);
        var operations = disk.Operations;
        disk.Mend();
        return (operations, changes);
    }
}
