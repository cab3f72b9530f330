/*
 * Checks how flushing to disk reacts to error numbers, with the system calls replaced by delegates
 * that flush, open, close and, in one test, name the file system. Each test runs for files and for
 * folders through one helper that calls Folder or File. The headless host is there to collect the
 * log. A refusal as unsupported is logged once and ends flushing on that file system, unless a
 * flush there has already succeeded; other errors throw each time.
 */
using Frostwhirl.Engine.Storage;

namespace Frostwhirl.Tests.Engine.Storage;

public class DiskFlushTests
{
    private const int InvalidArgument = 22;
    private const int InputOutputError = 5;

    [Theory]
    [InlineData(InvalidArgument, false)]
    [InlineData(95, false)] // ENOTSUP and EOPNOTSUPP on Linux
    [InlineData(InvalidArgument, true)]
    [InlineData(95, true)]
    public void AFlushRefusedAsUnsupported_IsSaidOnce_AndFlushesNoMore(int error, bool ofFolders)
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var host = new HeadlessHost();
        using var folder = new TemporaryFolder();
        var flushes = 0;
        var flush = new DiskFlush(
            _ =>
            {
                flushes++;
                return error;
            },
            _ => (3, 0),
            _ => { }
        );

        for (var i = 0; i < 2; i++)
            Flush(flush, folder.Path, ofFolders);

        // The second call may not reach the flush delegate at all, and the log keeps its single
        // entry.
        Assert.Equal(1, flushes);
        Assert.Contains($"error {error}", Assert.Single(host.Log).Message);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFlushThatFails_FailsEveryTime_NamingWhat(bool ofFolders)
    {
        using var host = new HeadlessHost();
        using var folder = new TemporaryFolder();
        var closed = 0;
        var flush = new DiskFlush(_ => InputOutputError, _ => (3, 0), _ => closed++);

        for (var i = 0; i < 2; i++)
            Assert.Contains(
                folder.Path,
                Assert.Throws<IOException>(() => Flush(flush, folder.Path, ofFolders)).Message
            );
        // A folder is opened for its flush, so it has to be closed even when the flush fails. A
        // file arrives already open and stays the caller's to close.
        Assert.Equal(ofFolders ? 2 : 0, closed);
        Assert.Empty(host.Log);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachFileSystemIsDecidedAlone_AndOneThatHasFlushedFailsOnARefusal(bool ofFolders)
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var host = new HeadlessHost();
        using var folder = new TemporaryFolder();
        var (fileSystem, error, flushes) = (1, 0, 0);
        var flush = new DiskFlush(
            _ =>
            {
                flushes++;
                return error;
            },
            _ => (3, 0),
            _ => { },
            _ => fileSystem
        );

        // The first flush succeeds and marks file system 1 as able to flush, so the same error
        // that is tolerated elsewhere throws here.
        Flush(flush, folder.Path, ofFolders);
        error = InvalidArgument;
        Assert.Contains("error 22", Assert.Throws<IOException>(() => Flush(flush, folder.Path, ofFolders)).Message);
        fileSystem = 2;
        Flush(flush, folder.Path, ofFolders);
        Flush(flush, folder.Path, ofFolders);
        fileSystem = 1;
        error = 0;
        Flush(flush, folder.Path, ofFolders);

        // Two flushes on system 1, one refused on system 2, none for its second call, and one more
        // on system 1, which the refusal elsewhere did not switch off.
        Assert.Equal(4, flushes);
        Assert.Contains("error 22", Assert.Single(host.Log).Message);
    }

    private static void Flush(DiskFlush flush, string folder, bool ofFolders)
    {
        if (ofFolders)
        {
            flush.Folder(folder);
            return;
        }
        // The file is flushed while still open and with bytes written, as the flush works on the
        // stream itself.
        using var file = new FileStream(Path.Combine(folder, "file"), FileMode.Create);
        file.Write([1, 2, 3]);
        flush.File(file);
    }
}
