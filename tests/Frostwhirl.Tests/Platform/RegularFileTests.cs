/*
 * Plants one kind of file system entry per case at the same path and checks whether
 * RegularFile.Read returns its bytes or throws an IOException with the expected words. Planted
 * makes the entry under another name first, then links or moves it to the path that is read, so
 * one switch serves both the direct and the linked cases.
 */
using System.Diagnostics;
using Frostwhirl.Platform.Device;

namespace Frostwhirl.Tests.Platform;

public sealed class RegularFileTests : IDisposable
{
    private const int Limit = 1000;

    private readonly TemporaryFolder _folder = new();

    /// <summary>
    /// The second value is a part of the expected message, or null where the read must succeed;
    /// 1000 bytes is still within the limit and 1001 is not.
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
            { "nothing", "error 2" },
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
            Assert.Contains(refusal, (await Assert.ThrowsAsync<IOException>(() => read)).Message);
    }

    private string Planted(string what)
    {
        var path = Path.Combine(_folder.Path, "video.gif");
        var target = Path.Combine(_folder.Path, "target");
        // Without its prefix, "link to a FIFO" makes the same target as "a FIFO"; "nothing"
        // matches no case and makes none.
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
                target = "/dev/zero";
                break;
        }
        // Directory.Move renames files as well as folders. For "nothing" neither branch runs, so
        // the returned path does not exist.
        if (what.StartsWith("link to "))
            File.CreateSymbolicLink(path, target);
        else if (what != "nothing")
            Directory.Move(target, path);
        return path;
    }
}
