/*
 * Checks how folder flushes react to errors, using delegates that open, flush and close in place
 * of system calls, so the path given is never touched.
 */
using Frostwhirl.Engine.Storage;

namespace Frostwhirl.Tests.Engine.Storage;

public class FolderSyncTests
{
    private const int InvalidArgument = 22;
    private const int InputOutputError = 5;

    [Theory]
    [InlineData(InvalidArgument)]
    [InlineData(95)] // ENOTSUP and EOPNOTSUPP on Linux
    public void AFolderFlushRefusedAsUnsupported_IsSaidOnce_AndFlushesNoMore(int error)
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var host = new HeadlessHost();
        var flushes = 0;
        var sync = new FolderSync(
            _ => (3, 0),
            _ =>
            {
                flushes++;
                return error;
            },
            _ => { }
        );

        sync.Flush("/saves");
        sync.Flush("/saves");

        // After one refusal as unsupported, the second call neither flushes nor logs again.
        Assert.Equal(1, flushes);
        Assert.Contains($"error {error}", Assert.Single(host.Log).Message);
    }

    [Fact]
    public void AFolderFlushThatFails_FailsEveryTime()
    {
        using var host = new HeadlessHost();
        var closed = 0;
        var sync = new FolderSync(_ => (3, 0), _ => InputOutputError, _ => closed++);

        Assert.Throws<IOException>(() => sync.Flush("/saves"));
        Assert.Throws<IOException>(() => sync.Flush("/saves"));
        // Each failed flush still closes the handle it opened, and the error goes to the caller,
        // not to the log.
        Assert.Equal(2, closed);
        Assert.Empty(host.Log);
    }
}
