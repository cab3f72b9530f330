using Frostwhirl.Engine.Storage;

namespace Frostwhirl.Tests.Engine.Storage;

public class SafeFileGroupTests
{
    private static readonly Predicate<string> OneOrTwo = name => name is "one" or "two";

    [Fact]
    public void AFileOfAGroupIsWrittenOnlyThroughItsGroup()
    {
        using var host = new HeadlessHost();
        var group = new SafeFileGroup(host.World.DataFolder, name => name == "one", 100);

        Assert.Throws<InvalidOperationException>(() => group.Open("one").Write("text"));
        Assert.Throws<ArgumentException>(() => group.Open("two"));
    }

    /// <summary>
    /// Each operation of a write of both files, or of one alone, is refused in turn. A write of both that says it
    /// failed is not found by the next start, and the same write made again holds through a power cut.
    /// </summary>
    [Theory]
    [InlineData("one", "two")]
    [InlineData("one")]
    public void AWriteThatTheDiskRefused_IsKeptOutOfTheNextStart_AndItsRetryHoldsForGood(params string[] changed)
    {
        for (var refused = 0; ; refused++)
        {
            using var host = new HeadlessHost();
            var disk = (FaultyFileSystem)host.World.Provide<IFileSystem>(new FaultyFileSystem());
            var folder = Path.Combine(host.World.DataFolder, "Saves");
            var group = new SafeFileGroup(folder, OneOrTwo, 100);
            Assert.True(group.Write([(group.Open("one"), "old"), (group.Open("two"), "old")]));
            var texts = changed.Select(name => (group.Open(name), "new")).ToList();
            string[] after = [.. new[] { "one", "two" }.Select(name => changed.Contains(name) ? "new" : "old")];

            disk.Refuse(number => number == refused);
            var written = group.Write(texts);
            if (refused >= disk.Operations)
            {
                Assert.True(written);
                return;
            }
            if (!written && changed.Length > 1)
                Assert.Equal(["old", "old"], ReadBack(folder));
            // Drafts of a write that failed would hold space on a full disk until the next write.
            if (!written)
                Assert.DoesNotContain(disk.Files.Keys, path => path.EndsWith(".tmp"));

            disk.Mend();
            Assert.True(group.Write(texts));
            disk.CutPower();
            Assert.Equal(after, ReadBack(folder));
        }
    }

    private static string[] ReadBack(string folder)
    {
        var group = new SafeFileGroup(folder, OneOrTwo, 100);
        return [.. new[] { "one", "two" }.Select(name => Read(group.Open(name)))];
    }

    private static string Read(SafeFile file)
    {
        var text = "";
        file.Load(read => text = read);
        return text;
    }
}
