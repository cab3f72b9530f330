/*
 * Runs `SaveWriter` on its own thread against disks that stall or refuse, and checks how many
 * writes are made, in what order, and what is left unsaved at a quit. `GatedDisk` stalls changes
 * while it is closed and notes their path and thread. The tests mostly load first and call
 * `Finish`, so that writes made by loading are out of the way, then close or break the disk, save,
 * and let it go again. Disposing the host or its world is the quit, so the final `Unsaved` is read
 * after that.
 */
using Core.Data;
using Frostwhirl.Engine.Storage;
using Frostwhirl.Tests.Game.Foundation;

namespace Frostwhirl.Tests.Engine.Storage;

public sealed class SaveWriterTests
{
    [Fact]
    public void NothingIsWrittenOnTheStepsThread_AndSavesThatWaitAreJoinedIntoTheNewest()
    {
        using var host = new HeadlessHost(savesOnAThread: true);
        var (disk, saves, preferences, before) = Loaded(host);

        // With the disk closed the writer cannot get ahead, so the 50 saves of each kind pile up
        // behind it.
        disk.Close();
        for (var level = 1; level <= 50; level++)
        {
            saves.GetData<LevelData>().CurrentLevel = level;
            saves.Save();
        }
        for (var level = 1; level <= 50; level++)
            preferences.SetInt("level", level);
        disk.Open();
        SaveWriter.Current.Finish();

        // Looks at the whole list, so the writes made while loading must have stayed off this
        // thread too.
        Assert.DoesNotContain(disk.Changes, change => change.Thread == Environment.CurrentManagedThreadId);
        // The save that was under way when the disk stopped, and one for all that came while it waited.
        var drafts = Drafts(disk.Changes[before..]);
        Assert.InRange(drafts.Count(draft => draft == "LevelData.sav.tmp"), 1, 2);
        Assert.InRange(drafts.Count(draft => draft == Preferences.FileName + ".tmp"), 1, 2);
        Assert.Equal(50, Saves.Load().GetData<LevelData>().CurrentLevel);
        Assert.Equal(50, new Preferences().GetInt("level"));
    }

    [Fact]
    public void ASaveOfOtherFilesInBetween_KeepsItsPlace()
    {
        using var host = new HeadlessHost(savesOnAThread: true);
        var (disk, saves, preferences, before) = Loaded(host);

        disk.Close();
        preferences.SetInt("level", 0);
        // The queue becomes preferences 0, level 1, preferences 1, level 2, level 3. Levels 2 and
        // 3 are neighbours and join, which leaves four writes that alternate between the two
        // files.
        foreach (var level in (int[])[1, 2, 3])
        {
            saves.GetData<LevelData>().CurrentLevel = level;
            saves.Save();
            // Stops after level 1 so that nothing comes between the saves of 2 and 3.
            if (level < 2)
                preferences.SetInt("level", level);
        }
        disk.Open();
        SaveWriter.Current.Finish();

        // Levels 2 and 3 are joined; each other save reaches the disk after the one made before it.
        string[] made = [Preferences.FileName + ".tmp", "LevelData.sav.tmp"];
        Assert.Equal([.. made, .. made], Drafts(disk.Changes[before..]));
    }

    [Fact]
    public void AQuitWaitsForTheSavesStillToBeWritten()
    {
        var disk = new GatedDisk();
        using var folder = new TemporaryFolder();
        SaveWriter writer;
        using (var host = new HeadlessHost(dataFolder: folder.Path, savesOnAThread: true))
        {
            host.World.Provide<IFileSystem>(disk);
            // Taken while this host is the current one, because its count is read after the host
            // is gone.
            writer = SaveWriter.Current;
            var saves = Saves.Load();
            disk.Close();
            saves.GetData<LevelData>().CurrentLevel = 7;
            saves.Save();
            // The gate opens half a second later, while the end of this block is disposing the
            // host, so the quit has to wait for it.
            disk.OpenIn(TimeSpan.FromSeconds(0.5));
        }

        Assert.Equal(0, writer.Unsaved);
        // The files live in the memory of `disk` under their full paths, so the second host needs
        // both the same disk and the same data folder to find them.
        using var again = new HeadlessHost(dataFolder: folder.Path);
        again.World.Provide<IFileSystem>(disk);
        Assert.Equal(7, Saves.Load().GetData<LevelData>().CurrentLevel);
    }

    [Fact]
    public void AQuitGivesUpOnADiskThatNeverAnswers_SayingSoWhileItWaitsAndAfter()
    {
        var disk = new GatedDisk();
        var host = new HeadlessHost(savesOnAThread: true);
        host.World.Provide<IFileSystem>(disk);
        // Takes the place of the host's own writer before anything is loaded, so that the saves
        // below go to one that gives up after 0.2 seconds.
        var writer = host.World.Provide(new SaveWriter { QuitWait = TimeSpan.FromSeconds(0.2) });
        var saves = Saves.Load();
        writer.Finish();
        disk.Close();
        // One save of the preferences and one of the records make the two that the quit reports.
        new Preferences().SetInt("level", 1);
        saves.GetData<LevelData>().CurrentLevel = 1;
        saves.Save();

        // Disposed by hand, as the log and the count are examined afterwards. It has to return
        // although the disk is still closed.
        host.Dispose();
        // Lets the writer's thread, still stuck at the gate, go on.
        disk.Open();

        Assert.Equal(2, writer.Unsaved);
        Assert.Contains(host.Log, entry => entry.Message.StartsWith("Quitting once the disk has taken 2 saves"));
        Assert.Contains(
            "the disk did not finish 2 saves",
            Assert.Single(host.Log, entry => entry.Level == LogLevel.Error).Message
        );
    }

    [Fact]
    public void ASaveThatTheDiskRefused_IsUnsaved_UntilALaterOneOfItsFilesGoesThrough()
    {
        SaveWriter writer;
        using (var host = new HeadlessHost(savesOnAThread: true))
        {
            var disk = Saves.UseFaultyDisk();
            writer = SaveWriter.Current;
            var saves = Saves.Load();
            writer.Finish();
            // Every operation fails from here until `Mend`, so the level's save is tried and
            // refused before `Finish` returns.
            disk.Refuse(_ => true);
            saves.GetData<LevelData>().CurrentLevel = 1;
            saves.Save();
            writer.Finish();
            disk.Mend();
            // This save succeeds, but it is of another file, so the level's refusal still counts:
            // 1 unsaved.
            new Preferences().SetInt("level", 1);
        }
        Assert.Equal(1, writer.Unsaved);

        using (var host = new HeadlessHost(savesOnAThread: true))
        {
            var disk = Saves.UseFaultyDisk();
            writer = SaveWriter.Current;
            var saves = Saves.Load();
            disk.Refuse(_ => true);
            saves.GetData<LevelData>().CurrentLevel = 1;
            saves.Save();
            writer.Finish();
            disk.Mend();
            // The same records are saved again on a mended disk, which makes up for the refusal
            // and brings the count to 0.
            saves.GetData<LevelData>().CurrentLevel = 2;
            saves.Save();
        }
        Assert.Equal(0, writer.Unsaved);

        // A good save of another record of the same files does not make up for the one refused.
        using (var host = new HeadlessHost(savesOnAThread: true))
        {
            var disk = Saves.UseFaultyDisk();
            writer = SaveWriter.Current;
            var saves = Saves.Load();
            writer.Finish();
            disk.Refuse(_ => true);
            saves.GetData<LevelData>().CurrentLevel = 3;
            // `SaveContainer` saves a single record, so the good save of `UserGameData` further
            // down does not include the refused level.
            saves.SaveContainer(saves.GetData<LevelData>());
            writer.Finish();
            disk.Mend();
            saves.GetData<UserGameData>().ToggleMusic();
            saves.SaveContainer(saves.GetData<UserGameData>());
            // Quits inside the block, where `host` and its log are still in scope for the checks.
            host.World.Dispose();
            Assert.Equal(1, writer.Unsaved);
            Assert.Contains(
                "refused the last save of LevelData.sav",
                Assert.Single(host.Log, entry => entry.Message.StartsWith("Quit with")).Message
            );
        }
    }

    /// <summary>The records and the preferences loaded on a disk that can be held, and the changes made to it so far.</summary>
    private static (GatedDisk Disk, DataContainer Saves, Preferences Preferences, int Before) Loaded(HeadlessHost host)
    {
        var disk = new GatedDisk();
        host.World.Provide<IFileSystem>(disk);
        var (saves, preferences) = (Saves.Load(), new Preferences());
        // Without this wait, writes from loading could still arrive after the count is taken and
        // be mistaken for the test's own.
        SaveWriter.Current.Finish();
        return (disk, saves, preferences, disk.Changes.Count);
    }

    /// <summary>
    /// A write of a file goes through a draft ending in `.tmp`, so the drafts in order show which
    /// files were written and when. Moving a draft into place is noted under the target's name and
    /// adds nothing here.
    /// </summary>
    private static List<string> Drafts(IEnumerable<(string Path, int Thread)> changes) =>
        [.. changes.Select(change => Path.GetFileName(change.Path)).Where(name => name.EndsWith(".tmp"))];

    /// <summary>Files in memory, whose changes wait while it is closed, and which notes the thread of each.</summary>
    private sealed class GatedDisk : IFileSystem
    {
        private readonly FaultyFileSystem _files = new();
        /// <summary>
        /// Starts open, so that loading can write before a test closes it.
        /// </summary>
        private readonly ManualResetEventSlim _open = new(initialState: true);
        private readonly Lock _lock = new();

        public List<(string Path, int Thread)> Changes { get; } = [];

        public void Close() => _open.Reset();

        public void Open() => _open.Set();

        /// <summary>
        /// Opens from a thread of its own, since the caller is about to block until the disk
        /// answers.
        /// </summary>
        public void OpenIn(TimeSpan delay) =>
            new Thread(() =>
            {
                Thread.Sleep(delay);
                Open();
            }).Start();

        public bool Exists(string path) => Locked(() => _files.Exists(path));

        public bool IsFolder(string path) => Locked(() => _files.IsFolder(path));

        public byte[]? Read(string path, int maxBytes) => Locked(() => _files.Read(path, maxBytes));

        /// <summary>
        /// Creating a folder neither waits at the gate nor is noted, unlike the other changes.
        /// </summary>
        public void CreateFolder(string path) => Locked(() => _files.CreateFolder(path));

        public void Write(string path, byte[] bytes) => Change(path, () => _files.Write(path, bytes));

        public void Link(string from, string to) => Change(to, () => _files.Link(from, to));

        public void Move(string from, string to) => Change(to, () => _files.Move(from, to));

        public void Delete(string path) => Change(path, () => _files.Delete(path));

        public void SyncFolder(string path) => Change(path, () => _files.SyncFolder(path));

        private void Change(string path, Action change)
        {
            // Waits before taking the lock. Waiting inside it would make reads from other threads
            // hang for as long as the disk is closed.
            _open.Wait();
            Locked(() =>
            {
                // Noted under the same lock as the change itself, so the list keeps the order in
                // which the files changed, and a change that throws is listed as well.
                Changes.Add((path, Environment.CurrentManagedThreadId));
                change();
                return true;
            });
        }

        private T Locked<T>(Func<T> read)
        {
            lock (_lock)
                return read();
        }

        private void Locked(Action action) =>
            Locked(() =>
            {
                action();
                return true;
            });
    }
}
