/*
 * Checks that a claim on a folder is exclusive, using real lock files in temporary folders.
 * TryTake gives a claim, or null while another holds it, and disposing the claim frees the folder.
 * A lock that cannot be opened throws and names its path. Tests that depend on file permissions
 * need an unprivileged user, because root is not bound by them.
 */
using System.Runtime.Versioning;
using Frostwhirl.Engine.Storage;

namespace Frostwhirl.Tests.Engine.Storage;

public class FolderClaimTests
{
    /// <summary>
    /// Execute is kept because without it the files inside a folder cannot be reached, even by
    /// name.
    /// </summary>
    private const UnixFileMode ReadOnly = UnixFileMode.UserRead | UnixFileMode.UserExecute;
    private const UnixFileMode Writable = ReadOnly | UnixFileMode.UserWrite;

    [Fact]
    public void OneCopyAtATimeHoldsAFolder()
    {
        using var folder = new TemporaryFolder();
        using (var first = FolderClaim.TryTake(folder.Path))
        {
            Assert.NotNull(first);
            Assert.Null(FolderClaim.TryTake(folder.Path));
        }
        using var next = FolderClaim.TryTake(folder.Path);
        Assert.NotNull(next);
    }

    [Fact]
    public void AFolderInTheLocksPlaceRefusesTheClaim_NamingTheLock()
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, FolderClaim.FileName);
        // A directory under the lock's name cannot be opened as a file. That must not pass for a
        // folder held by someone else, which would give null.
        Directory.CreateDirectory(path);

        Assert.Contains(path, Assert.Throws<IOException>(() => FolderClaim.TryTake(folder.Path)).Message);
    }

    [UnprivilegedFact]
    [UnsupportedOSPlatform("windows")]
    public void AnUnreadableLockRefusesTheClaim_NamingTheLock()
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, FolderClaim.FileName);
        File.WriteAllText(path, "");
        File.SetUnixFileMode(path, UnixFileMode.None);

        Assert.Contains(path, Assert.Throws<IOException>(() => FolderClaim.TryTake(folder.Path)).Message);
    }

    [UnprivilegedFact]
    [UnsupportedOSPlatform("windows")]
    public void AReadOnlyFolderIsHeldByItsLock_AndOneWithoutALockIsGrantedToAll()
    {
        using var played = new TemporaryFolder();
        // Taking and dropping a claim leaves the lock file behind, so this folder can still be
        // locked once it is read-only. The fresh one has no lock and cannot get one, so every
        // claim on it is granted.
        FolderClaim.TryTake(played.Path)!.Dispose();
        using var fresh = new TemporaryFolder();
        try
        {
            File.SetUnixFileMode(played.Path, ReadOnly);
            File.SetUnixFileMode(fresh.Path, ReadOnly);

            using var first = FolderClaim.TryTake(played.Path);
            Assert.Equal((true, false), (first is not null, FolderClaim.TryTake(played.Path) is not null));

            using var one = FolderClaim.TryTake(fresh.Path);
            using var another = FolderClaim.TryTake(fresh.Path);
            Assert.Equal((true, true), (one is not null, another is not null));
        }
        finally
        {
            File.SetUnixFileMode(played.Path, Writable);
            File.SetUnixFileMode(fresh.Path, Writable);
        }
    }
}
