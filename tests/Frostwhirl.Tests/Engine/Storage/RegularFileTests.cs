/*
 * Plants different kinds of thing at one path and checks which of them `RegularFile` will read,
 * append to or hold. A row names the thing in words, which `Planted` turns into something on disk,
 * and gives either null for success or a part of the expected message. The calls run on another
 * thread under a time limit, so an open that blocks fails the test instead of stalling it.
 * `mkfifo` and `/dev/zero` tie the rows to a Unix-like system.
 */
using System.Diagnostics;
using Frostwhirl.Engine.Storage;

namespace Frostwhirl.Tests.Engine.Storage;

public sealed class RegularFileTests : IDisposable
{
    private const int Limit = 1000;

    private readonly TemporaryFolder _folder = new();

    /// <summary>
    /// The limit is inclusive: 1000 bytes are read and 1001 are refused. Links are judged by what
    /// they lead to.
    /// </summary>
    public static TheoryData<string, string?> Files =>
        new()
        {
            { "a file of 1000 bytes", null },
            { "link to a file of 1000 bytes", null },
            { "a file of 1001 bytes", "holds more than 1000 bytes" },
            { "a FIFO", "is a FIFO, not a regular file" },
            { "link to a FIFO", "is a FIFO, not a regular file" },
            { "link to /dev/zero", "is a device, not a regular file" },
            { "a folder", "is a folder, not a regular file" },
            { "nothing", "is not there" },
        };

    /// <summary>
    /// Unlike a read, both uses accept a path with nothing there and create the file.
    /// </summary>
    public static TheoryData<string, string, string?> Opened =>
        new()
        {
            { "append", "a file of 1000 bytes", null },
            { "append", "nothing", null },
            { "append", "a FIFO", "is a FIFO or a device, not a regular file" },
            { "append", "link to /dev/zero", "is a device, not a regular file" },
            { "append", "a folder", "is a folder, not a regular file" },
            { "hold", "link to a file of 1000 bytes", null },
            { "hold", "nothing", null },
            { "hold", "link to a FIFO", "is a FIFO, not a regular file" },
            { "hold", "link to /dev/zero", "is a device, not a regular file" },
        };

    public void Dispose() => _folder.Dispose();

    [Theory]
    [MemberData(nameof(Files))]
    public async Task OnlyARegularFileWithinTheLimitIsRead_AndNothingElseWaitsOrFills(string what, string? refusal)
    {
        var path = Planted(what);

        // A FIFO opened to wait for its writer would never end the read.
        var read = Task.Run(() => RegularFile.Read(path, Limit)).WaitAsync(TimeSpan.FromSeconds(30));

        if (refusal is null)
            Assert.Equal(Limit, (await read).Length);
        else
            Assert.Contains(refusal, (await Assert.ThrowsAnyAsync<IOException>(() => read)).Message);
    }

    [Theory]
    [MemberData(nameof(Opened))]
    public async Task AFileToAppendToOrHoldIsARegularFile_MadeIfItIsNotThere_AndNothingElseWaits(
        string use,
        string what,
        string? refusal
    )
    {
        var path = Planted(what);

        // `TryHold` gives null when the file is already held; nobody holds it yet, hence the `!`.
        var open = Task.Run(() => use == "append" ? RegularFile.OpenToAppend(path) : RegularFile.TryHold(path)!)
            .WaitAsync(TimeSpan.FromSeconds(30));

        if (refusal is not null)
        {
            Assert.Contains(refusal, (await Assert.ThrowsAsync<NotRegularFileException>(() => open)).Message);
            return;
        }
        using (var stream = await open)
        {
            // Appending starts at the end, so at 1000 for the planted file and 0 for a new one.
            // Holding starts at 0 even when the file has 1000 bytes.
            Assert.Equal(use == "append" && what != "nothing" ? Limit : 0, stream.Position);
            if (use == "hold")
                Assert.Null(RegularFile.TryHold(path));
        }
        // The stream is closed by now, so a hold must be free to take; for the append rows this
        // shows that appending leaves none behind.
        using var again = RegularFile.TryHold(path);
        Assert.NotNull(again);
    }

    private string Planted(string what)
    {
        var path = Path.Combine(_folder.Path, "video.gif");
        var target = Path.Combine(_folder.Path, "target");
        // With the prefix gone, "link to a FIFO" and "a FIFO" share a case. "nothing" matches
        // none, so no target is made.
        switch (what.Replace("link to ", ""))
        {
            case "a file of 1000 bytes":
                File.WriteAllBytes(target, new byte[Limit]);
                break;
            case "a file of 1001 bytes":
                File.WriteAllBytes(target, new byte[Limit + 1]);
                break;
            case "a FIFO":
                Process.Start("mkfifo", target).WaitForExit();
                break;
            case "a folder":
                Directory.CreateDirectory(target);
                break;
            case "/dev/zero":
                // The link then points at the device itself, and nothing is created in the folder.
                target = "/dev/zero";
                break;
        }
        // `Directory.Move` renames files as well as folders, so one call serves everything planted
        // without a link.
        if (what.StartsWith("link to "))
            File.CreateSymbolicLink(path, target);
        else if (what != "nothing")
            Directory.Move(target, path);
        return path;
    }
}
