/*
 * Puts damaged, missing or foreign entries into the folder of saves and checks what the next load
 * makes of them. Most tests begin with a save that was interrupted after its journal was written,
 * spoil one entry, and expect ReadBack to give the state either before or after that save, never a
 * mixture, with a single log line. SavesGoOn then proves that the folder can still be saved to.
 * Most work on a faulty disk held in memory; the folder test uses real directories.
 */
using System.Security.Cryptography;
using System.Text;
using Core.Data;
using CorvaneCommon.UserProfile;
using Frostwhirl.Engine.Storage;
using static Frostwhirl.Tests.Game.Foundation.Saves;

namespace Frostwhirl.Tests.Game.Foundation;

/// <summary>Whatever a start finds in the folder of saves, it reads one whole save and leaves the folder able to save.</summary>
public class OddSaveEntryTests
{
    /// <summary>
    /// A journal can be finished only while each file it names still has its bytes, in the draft or
    /// already in place. A missing draft that was not yet renamed therefore undoes the save, even
    /// after five renames, while a missing backup does not matter.
    /// </summary>
    [Theory]
    [InlineData(0, "", true)]
    [InlineData(3, "", true)]
    [InlineData(0, "UserInventory.sav.tmp", false)]
    [InlineData(2, "UserInventory.sav.tmp", false)]
    [InlineData(5, "UserData.sav.tmp", false)]
    [InlineData(2, "UserGameData.sav.bak", true)]
    public void AJournalWhoseDraftsAreMissing_IsUndone_AndOneWhoseFilesAllHoldTheirBytesIsFinished(
        int renamed,
        string missing,
        bool isFinished
    )
    {
        using var host = new HeadlessHost();
        var (disk, before, after) = MadeButNotFinished(renamed);
        disk.Files.Remove(Path.Combine(FolderOfSaves, missing));

        Assert.Equal(isFinished ? after : before, ReadBack());
        Assert.Contains(isFinished ? "is finished" : "is undone", Assert.Single(host.Log).Message);
        SavesGoOn(host, disk);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void AJournalWhoseDraftIsDamaged_IsUndone(int renamed)
    {
        using var host = new HeadlessHost();
        var (disk, before, _) = MadeButNotFinished(renamed);
        var draft = Path.Combine(FolderOfSaves, "UserInventory.sav.tmp");
        // Replaces only the last byte, so the length still agrees with the journal and just the
        // checksum can reveal the damage.
        disk.Files[draft] = [.. disk.Files[draft][..^1], (byte)'!'];

        Assert.Equal(before, ReadBack());
        Assert.Contains("is undone", Assert.Single(host.Log).Message);
        SavesGoOn(host, disk);
    }

    /// <summary>
    /// Each row breaks one rule and keeps the others. The length 12 is that of the draft "twelve
    /// bytes", and the test fills in its true checksum, so the row "not a save" has matching bytes
    /// and must be refused for its name alone.
    /// </summary>
    public static TheoryData<string, string> Journals =>
        new()
        {
            { "cut short", "UserData.sav 12 {checksum}\nUserInventory.sav 12 {checksum}\nen" },
            { "garbage", "\u0001\uFFFD\u0000 end" },
            { "empty", "" },
            { "not a save", "Foo 12 {checksum}\nend" },
            { "up and out", "../UserData.sav 12 {checksum}\nend" },
            { "absolute", "/etc/hostname 12 {checksum}\nend" },
            { "twice", "UserData.sav 12 {checksum}\nUserData.sav 12 {checksum}\nend" },
            { "no length", "UserData.sav {checksum}\nend" },
            { "over the limit", "{100 MB}" },
        };

    [Theory]
    [MemberData(nameof(Journals))]
    public void AJournalThatIsNotWholeOrNamesAnythingButTheSaves_IsDroppedWithOneLine(string _, string journal)
    {
        using var host = new HeadlessHost();
        var (disk, before, _) = MadeButNotFinished(renamed: 0);
        var draft = Encoding.UTF8.GetBytes("twelve bytes");
        var checksum = Convert.ToHexStringLower(SHA256.HashData(draft));
        // Gives the foreign name a real target and a matching draft, so that a journal wrongly
        // accepted would have something to act on.
        disk.Folders.Add(Path.Combine(FolderOfSaves, "Foo"));
        disk.Files[Path.Combine(FolderOfSaves, "Foo.tmp")] = draft;
        // The large journal is built here from a short marker, so the test data stays small; 100
        // << 20 is 104,857,600 bytes.
        disk.Files[JournalPath] =
            journal == "{100 MB}"
                ? new byte[100 << 20]
                : Encoding.UTF8.GetBytes(journal.Replace("{checksum}", checksum));

        Assert.Equal(before, ReadBack());
        Assert.Contains("is dropped", Assert.Single(host.Log).Message);
        Assert.DoesNotContain(JournalPath, disk.Files.Keys);
        SavesGoOn(host, disk);
    }

    [Theory]
    [InlineData(SafeFileGroup.JournalName)]
    [InlineData("LevelData.sav.bak")]
    [InlineData("UserInventory.sav.tmp")]
    [InlineData("UserData.sav")]
    public void AFolderWhereASaveFileBelongs_IsSetAsideWithOneLine_AndTheSavesGoOn(string name)
    {
        using var host = new HeadlessHost();
        SaveLevels(1);
        var path = Path.Combine(FolderOfSaves, name);
        // A file already standing under this name would block the folder, so it is deleted first.
        // The folder gets a child to show later that it was moved with its content and not
        // emptied.
        if (File.Exists(path))
            File.Delete(path);
        Directory.CreateDirectory(Path.Combine(path, "inside"));

        var saves = Load();
        Advance(saves);
        // Saves twice, so that the name the folder had taken is needed again while files of an
        // earlier save exist.
        saves.Save();
        Advance(saves);
        saves.Save();

        Assert.Equal(TextsOf(saves), ReadBack());
        Assert.Contains("is a folder", Assert.Single(host.Log, entry => entry.Level != LogLevel.Info).Message);
        Assert.True(Directory.Exists(Path.Combine(path + ".damaged1", "inside")));
    }

    [Fact]
    public void ASaveThatWouldBeOverItsLimit_IsRefusedWithOneLine_AndTheLastSaveStays()
    {
        using var host = new HeadlessHost();
        var disk = UseFaultyDisk();
        var saves = Load();
        var before = Advance(saves);
        saves.Save();

        Advance(saves);
        // The item's name alone is as long as the limit, so the file must exceed it whatever else
        // it holds. The level of the other records has advanced too, and the comparison below
        // shows that no part of this save was kept.
        saves.GetData<ShopInventory>().TryUpdateItem(new string('-', DataContainer.MaxFileBytes), 1);
        saves.Save();

        Assert.Equal(before, ReadBack());
        Assert.Contains("over its limit", Assert.Single(host.Errors).Message);
        // A refused save must not be mistaken for a damaged one, which would set good files aside.
        Assert.DoesNotContain(disk.Files.Keys, path => path.Contains("damaged"));
    }

    [Fact]
    public void ARecordThatOnlyAModuleRegisters_IsSavedWithTheOthers_AndAStartFinishesIt()
    {
        using var host = new HeadlessHost();
        var disk = UseFaultyDisk();
        var saves = Load().RegisterSaveable(new JarData());
        saves.GetData<JarData>().Count = 1;
        saves.GetData<LevelData>().SetNextLevel();

        // Strikes at the first move, when the drafts are written but no file has yet taken its
        // final name. The handler must be gone before the next load, whose own moves would
        // otherwise be killed too.
        disk.Moving += Kill;
        Assert.Throws<FaultyFileSystem.Killed>(saves.Save);
        disk.Moving -= Kill;
        disk.Mend();

        // The new start has to register JarData again, since a plain Load does not know it. Both
        // records must then show the interrupted save, not only the built-in one.
        var again = Load().RegisterSaveable(new JarData());
        Assert.Equal((1, 1), (again.GetData<JarData>().Count, again.GetData<LevelData>().CurrentLevel));
        Assert.Contains("is finished", Assert.Single(host.Log).Message);

        void Kill(string from, string to) => disk.KillAt(0);
    }

    private static string FolderOfSaves => Path.GetDirectoryName(PathOf("LevelData"))!;

    private static string JournalPath => Path.Combine(FolderOfSaves, SafeFileGroup.JournalName);

    /// <summary>Two more saves of several records are kept, and nothing more is said.</summary>
    private static void SavesGoOn(HeadlessHost host, FaultyFileSystem disk)
    {
        // The count is taken after the caller has checked its own line, so any further message
        // from loading or saving fails the test.
        var said = host.Log.Count;
        var saves = Load();
        Advance(saves);
        saves.Save();
        var second = Advance(saves);
        saves.Save();

        Assert.Equal(second, ReadBack());
        Assert.DoesNotContain(JournalPath, disk.Files.Keys);
        Assert.Equal(said, host.Log.Count);
    }

    private sealed class JarData : SaveableBase
    {
        public int Count { get; set; }
    }
}
