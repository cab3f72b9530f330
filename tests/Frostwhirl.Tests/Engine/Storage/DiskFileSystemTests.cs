using Frostwhirl.Engine.Storage;

namespace Frostwhirl.Tests.Engine.Storage;

public class DiskFileSystemTests
{
    [Fact]
    public void AFileIsReadUpToItsLimit_AndNotAByteBeyond()
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, "file");
        File.WriteAllBytes(path, new byte[200_000]);

        Assert.Equal(200_000, DiskFileSystem.Instance.Read(path, 200_000)!.Length);
        Assert.Throws<InvalidDataException>(() => DiskFileSystem.Instance.Read(path, 199_999));
        Assert.Null(DiskFileSystem.Instance.Read(Path.Combine(folder.Path, "none"), 1));
    }

    [Fact]
    public void AFolderIsSynced_AndOneThatIsNotThereIsAFailure()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var folder = new TemporaryFolder();

        DiskFileSystem.Instance.SyncFolder(folder.Path);

        Assert.Throws<IOException>(() => DiskFileSystem.Instance.SyncFolder(Path.Combine(folder.Path, "none")));
    }
}
