/*
 * Checks the disk file system against real files in a temporary folder: the read limit,
 * replacement on write, and syncing of a folder.
 */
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

        // The limit is inclusive: 200,000 bytes pass at 200,000 and throw at 199,999. A missing
        // file is no error but gives null.
        Assert.Equal(200_000, DiskFileSystem.Instance.Read(path, 200_000)!.Length);
        Assert.Throws<InvalidDataException>(() => DiskFileSystem.Instance.Read(path, 199_999));
        Assert.Null(DiskFileSystem.Instance.Read(Path.Combine(folder.Path, "none"), 1));
    }

    [Fact]
    public void AWriteMakesItsFileAnew_SoThatASecondNameOfTheOldOneKeepsItsBytes()
    {
        using var folder = new TemporaryFolder();
        var (file, backup) = (Path.Combine(folder.Path, "file"), Path.Combine(folder.Path, "file.bak"));
        DiskFileSystem.Instance.Write(file, "old text"u8.ToArray());
        // A link is a second name for the same data, which the change in place proves first.
        // Without that proof, the last check would pass for a plain copy too.
        DiskFileSystem.Instance.Link(file, backup);
        // The two names are one file: what is changed in place through one is read through the other.
        using (var inPlace = new FileStream(backup, FileMode.Open, FileAccess.Write))
            inPlace.Write("O"u8);
        Assert.Equal("Old text", File.ReadAllText(file));

        // Writing into the old file would change the backup with it. Because the write puts a new
        // file under the name, the backup keeps the old bytes.
        DiskFileSystem.Instance.Write(file, "new"u8.ToArray());

        Assert.Equal(("new", "Old text"), (File.ReadAllText(file), File.ReadAllText(backup)));
    }

    [Fact]
    public void AFolderIsSynced_AndOneThatIsNotThereIsAFailure()
    {
        // Returning early makes the test pass on other systems without checking anything there.
        if (!OperatingSystem.IsLinux())
            return;
        using var folder = new TemporaryFolder();

        DiskFileSystem.Instance.SyncFolder(folder.Path);

        Assert.Throws<IOException>(() => DiskFileSystem.Instance.SyncFolder(Path.Combine(folder.Path, "none")));
    }
}
