/*
 * Checks the limits on tracker files: BoundedFile keeps its size by moving to a second file, and
 * TrackerJournal shortens and escapes what it writes and reports a failure to write only once.
 */
using Frostwhirl.Engine.Storage;
using Frostwhirl.Platform.Tracking;
using Newtonsoft.Json.Linq;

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
            // Reopened for each line, so the size must be taken from the file on disk and not from
            // memory.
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
        // A file with the folder's name keeps the folder from being created, so both writes fail.
        File.WriteAllText(Path.Combine(host.World.DataFolder, TrackerJournal.Folder), "in the folder's way");
        using var journal = new TrackerJournal("test");

        journal.Write("first");
        journal.Write("second");

        Assert.Equal(LogLevel.Warning, Assert.Single(host.Log).Level);
    }

    [Fact]
    public void AnEventsNamesAndValuesAreCutShort_AndWrittenInPrintableAscii_SoEarlierEventsStay()
    {
        using var host = new HeadlessHost();
        using var journal = new TrackerJournal("test");
        // One repeat is 8 UTF-16 units, the emoji taking two, so the whole is 200,000 long.
        var huge = string.Concat(Enumerable.Repeat("pkg\u202E\n\U0001F366\u007F", 25_000));
        journal.Write("session_start");
        for (var time = 0; time < 3; time++)
            journal.Write(huge, new Dictionary<string, object?> { ["app_id"] = huge, [huge] = new[] { huge } });

        var lines = File.ReadAllLines(Path.Combine(host.World.DataFolder, TrackerJournal.Folder, "test.jsonl"));
        Assert.Equal(4, lines.Length);
        Assert.Contains("\"session_start\"", lines[0]);
        Assert.All(lines, line => Assert.InRange(line.Length, 1, 10_000));
        Assert.All(lines, line => Assert.DoesNotContain(line, letter => letter is < ' ' or > '~'));
        // Parsing undoes the escapes, so the values can be compared with the original characters.
        // The cut at 500 falls after 62 repeats and 4 units, not inside an emoji.
        var parameters = JObject.Parse(lines[1])["parameters"]!;
        var cut = $"{huge[..500]}… ({huge.Length} characters)";
        Assert.Equal(cut, (string)parameters["app_id"]!);
        Assert.Equal(cut, (string)parameters[cut]![0]!);
    }
}
