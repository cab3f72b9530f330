using Frostwhirl.Engine.Storage;
using Frostwhirl.Platform.Tracking;

namespace Frostwhirl.Tests.Platform;

public class TrackerFileTests
{
    [Fact]
    public void AFileNeverOutgrowsItsBound_AcrossRestarts_AndKeepsTheNewestLines()
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, "notes.txt");
        for (var i = 0; i < 25; i++)
        {
            using var file = new BoundedFile(path, maxBytes: 30);
            Assert.True(file.AppendLine($"{i:00}"));
            Assert.False(file.AppendLine(new string('x', 30)));
        }

        var lines = File.ReadLines(Path.Combine(folder.Path, "notes.old.txt")).Concat(File.ReadLines(path));
        Assert.Equal(Enumerable.Range(10, 15), lines.Select(int.Parse));
    }

    [Fact]
    public void ATrackerThatCannotWriteSaysSoOnce_AndNeverThrows()
    {
        using var host = new HeadlessHost();
        File.WriteAllText(Path.Combine(host.World.DataFolder, TrackerJournal.Folder), "in the folder's way");
        using var journal = new TrackerJournal("test");

        journal.Write("first");
        journal.Write("second");

        Assert.Equal(LogLevel.Warning, Assert.Single(host.Log).Level);
    }
}
