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
        var disk = new GatedDisk();
        host.World.Provide<IFileSystem>(disk);
        var (saves, preferences) = (Saves.Load(), new Preferences());

        SaveWriter.Current.Finish();
        var before = disk.Changes.Count;
        disk.Close();
        for (var level = 1; level <= 50; level++)
        {
            saves.GetData<LevelData>().CurrentLevel = level;
            saves.Save();
            preferences.SetInt("level", level);
        }
        disk.Open();
        SaveWriter.Current.Finish();

        Assert.DoesNotContain(disk.Changes, change => change.Thread == Environment.CurrentManagedThreadId);
        // The save that was under way when the disk stopped, and one for all that came while it waited.
        var drafts = disk.Changes[before..].Where(change => change.Path.EndsWith(".tmp")).ToList();
        Assert.InRange(drafts.Count(draft => draft.Path.EndsWith("LevelData.sav.tmp")), 1, 2);
        Assert.InRange(drafts.Count(draft => draft.Path.EndsWith(Preferences.FileName + ".tmp")), 1, 2);
        Assert.Equal(50, Saves.Load().GetData<LevelData>().CurrentLevel);
        Assert.Equal(50, new Preferences().GetInt("level"));
    }

    [Fact]
    public void AQuitWaitsForTheSavesStillToBeWritten()
    {
        var disk = new GatedDisk();
        using var folder = new TemporaryFolder();
        using (var host = new HeadlessHost(dataFolder: folder.Path, savesOnAThread: true))
        {
            host.World.Provide<IFileSystem>(disk);
            var saves = Saves.Load();
            disk.Close();
            saves.GetData<LevelData>().CurrentLevel = 7;
            saves.Save();
            disk.OpenIn(TimeSpan.FromSeconds(0.5));
        }

        using var again = new HeadlessHost(dataFolder: folder.Path);
        again.World.Provide<IFileSystem>(disk);
        Assert.Equal(7, Saves.Load().GetData<LevelData>().CurrentLevel);
    }

    [Fact]
    public void AQuitGivesUpOnADiskThatNeverAnswers_WithOneLine()
    {
        var disk = new GatedDisk();
        var host = new HeadlessHost(savesOnAThread: true);
        host.World.Provide<IFileSystem>(disk);
        Saves.Load().Save();
        disk.Close();
        new Preferences().SetInt("level", 1);

        host.Dispose();
        disk.Open();

        Assert.Contains("saves unwritten", Assert.Single(host.Log, entry => entry.Level == LogLevel.Error).Message);
    }

    /// <summary>Files in memory, whose changes wait while it is closed, and which notes the thread of each.</summary>
    private sealed class GatedDisk : IFileSystem
    {
        private readonly FaultyFileSystem _files = new();
        private readonly ManualResetEventSlim _open = new(initialState: true);
        private readonly Lock _lock = new();

        public List<(string Path, int Thread)> Changes { get; } = [];

        public void Close() => _open.Reset();

        public void Open() => _open.Set();

        public void OpenIn(TimeSpan delay) =>
            new Thread(() =>
            {
                Thread.Sleep(delay);
                Open();
            }).Start();

        public bool Exists(string path) => Locked(() => _files.Exists(path));

        public bool IsFolder(string path) => Locked(() => _files.IsFolder(path));

        public byte[]? Read(string path, int maxBytes) => Locked(() => _files.Read(path, maxBytes));

        public void CreateFolder(string path) => Locked(() => _files.CreateFolder(path));

        public void Write(string path, byte[] bytes) => Change(path, () => _files.Write(path, bytes));

        public void Copy(string from, string to) => Change(to, () => _files.Copy(from, to));

        public void Move(string from, string to) => Change(to, () => _files.Move(from, to));

        public void Delete(string path) => Change(path, () => _files.Delete(path));

        public void SyncFolder(string path) => Change(path, () => _files.SyncFolder(path));

        private void Change(string path, Action change)
        {
            _open.Wait();
            Locked(() =>
            {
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
