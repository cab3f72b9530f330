/*
 * Runs the built programs as separate processes and checks from outside how they start, refuse to
 * start, save and shut down, going by exit status, standard error, the log and what is left in the
 * data folder. An obstacle to the start is laid in a temporary folder first, because the program
 * meets it while starting. Where a test works a running program, it first waits for a log line or
 * a picture. A refused start gives status 1 and a single error line, an orderly end status 0.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text.Json;
using Frostwhirl.Desktop;
using Frostwhirl.Engine.Storage;

namespace Frostwhirl.Tests.Desktop;

[Collection("Display")]
[Trait("Speed", "Slow")]
public class RealWindowTests
{
    // Points in the window, from its top left, at its usual size of 540 × 960.
    private static readonly (int X, int Y) PrivacySwitch = (425, 715);
    private static readonly (int X, int Y) LetsCook = (270, 835);
    private static readonly (int X, int Y) Gear = (53, 52);
    private static readonly (int X, int Y) MusicSwitch = (53, 243);

    [DisplayFact]
    public void TheGameDrawsWithNoSoundDeviceRefusesASecondCopyAndShutsDownInOrder()
    {
        using var folder = new TemporaryFolder();
        // ALSA with an empty configuration has no device at all, on any machine.
        Dictionary<string, string> noSound = new()
        {
            ["SDL_AUDIO_DRIVER"] = "alsa",
            ["ALSA_CONFIG_PATH"] = "/dev/null",
        };
        using var game = new RunningProgram("Frostwhirl", ["--data-dir", folder.Path], environment: noSound);
        game.WaitForPicture();

        // Has to start while the first copy still runs, since it is the shared data folder that
        // makes it refuse.
        using var second = new RunningProgram("Frostwhirl", ["--data-dir", folder.Path]);
        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.ErrorLines));

        Assert.Equal(0, game.Terminate());
        // A missing sound device is no reason to bother the player: it is told in the log, once,
        // and not on standard error.
        Assert.Empty(game.ErrorLines);
        var log = File.ReadAllLines(Path.Combine(folder.Path, "frostwhirl.log"));
        Assert.Single(log, line => line.Contains(" started on "));
        Assert.Single(log, line => line.Contains("no sound device"));
        Assert.Contains(log, line => line.EndsWith("Shutting down."));
        Assert.DoesNotContain(log, line => line.Contains(" Error: "));
    }

    [DisplayTheory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void AWindowDestroyedFromOutsideOrALostDisplay_SavesAndShutsDownInOrder_SayingWhetherTheDiskTookIt(
        bool isServerKilled,
        bool isRefused
    )
    {
        using var folder = new TemporaryFolder();
        // The test may kill its display, so it cannot use the one that other tests draw on.
        using var display = new VirtualDisplay();
        using var game = new RunningProgram(
            "Frostwhirl",
            ["--data-dir", folder.Path],
            environment: display.Environment
        );
        // A click before the game is ready could be lost, and ClickAndWaitForChange would then
        // wait for a change that never comes.
        game.WaitUntil(() => Log(folder).Contains($"Info: {Launcher.ReadyLine}"));
        // Accepts the privacy policy, and turns the music on, which reaches the file only with the next save.
        game.ClickAndWaitForChange(PrivacySwitch, PrivacySwitch);
        // Watches the gear's place rather than the button, so the next click waits until the
        // picture there has changed and come to rest.
        game.ClickAndWaitForChange(LetsCook, Gear);
        game.ClickAndWaitForChange(Gear, MusicSwitch);
        game.ClickAndWaitForChange(MusicSwitch, MusicSwitch);
        // The game now has music on while the file still says off. Only a save made during the
        // shut-down can change the file, which is how the test recognises one below.
        Assert.True(IsMusicSavedOff(folder));
        // A folder where the record's draft goes refuses its save.
        if (isRefused)
            Directory.CreateDirectory(Path.Combine(folder.Path, "Saves", "UserGameData.sav.tmp"));

        if (isServerKilled)
            display.Kill();
        else
            game.DestroyWindow();

        var status = game.WaitForExit();
        Assert.Empty(game.ErrorLines);
        Assert.Contains("Info: Shutting down.", Log(folder));
        // A refused save takes its draft away, so a second save in the shut-down, after a loss of focus, goes through:
        // what must hold is that the status says whether the disk took the last one.
        var isKept = !IsMusicSavedOff(folder);
        // With nothing in the way, the file must have changed and the status must be 0. With the
        // draft refused, either outcome may come: 0 if a later save went through, 1 if the file
        // still says off.
        Assert.Equal(isKept ? 0 : 1, status);
        // Losing the change is accepted only where the test itself blocked the save.
        Assert.True(isKept || isRefused);
        if (!isKept)
            Assert.Contains(
                Log(folder),
                line => line.StartsWith("Error: Quit with") && line.Contains("UserGameData.sav")
            );
    }

    /// <summary>
    /// The second value is a piece of the expected message, or null where the test looks for no
    /// message about the pipe.
    /// </summary>
    [DisplayTheory]
    [InlineData("Saves/LevelData.sav", "is set aside")]
    [InlineData("Saves/UserInventory.sav.bak", null)]
    [InlineData("Saves/commit.journal", "is dropped")]
    [InlineData("preferences.json", "is set aside")]
    [InlineData("settings.json", "is ignored")]
    [InlineData("frostwhirl.log", "cannot be written")]
    [InlineData("running.lock", "is not a regular file")]
    public void AFifoInAFilesPlace_IsSetAsideOrRefusedInOneLine_AndNothingWaitsForIt(string name, string? said)
    {
        using var folder = new TemporaryFolder();
        var fifo = Path.Combine(folder.Path, name);
        Directory.CreateDirectory(Path.GetDirectoryName(fifo)!);
        // Opening a pipe for reading normally blocks until somebody writes to it, and nobody does
        // here. A program that simply opened it would hang, and the waits below would give up.
        Process.Start("mkfifo", fifo).WaitForExit();

        using var game = new RunningProgram("Frostwhirl", ["--data-dir", folder.Path]);

        // The lock is the one case that refuses the start. With the other names the game must get
        // as far as its ready line and end with status 0.
        if (name == FolderClaim.FileName)
        {
            Assert.Equal(1, game.WaitForExit());
            Assert.Contains(said!, Assert.Single(game.ErrorLines));
            return;
        }
        // The log that cannot be written goes to standard error.
        var log = name == LogFile.Name ? () => [.. game.ErrorLines] : (Func<List<string>>)(() => Log(folder));
        // Compares only the end of the line, because lines from standard error come here as
        // printed, while Log has cut the time off.
        game.WaitUntil(() => log().Exists(line => line.EndsWith(Launcher.ReadyLine)));
        Assert.Equal(0, game.Terminate());
        if (said is not null)
            Assert.Single(log(), line => line.Contains(said) && line.Contains("not a regular file"));
        Assert.Contains(log(), line => line.EndsWith("Shutting down."));
    }

    [DisplayFact]
    public void WithNoDisplayItSaysSoInOneLine()
    {
        using var folder = new TemporaryFolder();
        using var game = new RunningProgram("Frostwhirl", ["--data-dir", folder.Path], hasDisplay: false);
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("needs a display", Assert.Single(game.ErrorLines));
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsRefusedInOneLine()
    {
        using var folder = new TemporaryFolder();
        var inTheWay = Path.Combine(folder.Path, "notes.txt");
        File.WriteAllText(inTheWay, "in the way");

        // Without a display the start would fail anyway, so the single line about the saves shows
        // that the folder is checked first.
        using var game = new RunningProgram("Frostwhirl", ["--data-dir", inTheWay], hasDisplay: false);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("cannot keep its saves", Assert.Single(game.ErrorLines));
        Assert.Equal("in the way", File.ReadAllText(inTheWay));
    }

    [Fact]
    public void ALockThatCannotBeOpenedIsRefusedInOneLine_NamingIt()
    {
        using var folder = new TemporaryFolder();
        // A directory of the lock's name cannot be opened as a file, whatever rights the user has.
        var inTheWay = Directory.CreateDirectory(Path.Combine(folder.Path, FolderClaim.FileName)).FullName;

        using var game = new RunningProgram("Frostwhirl", ["--data-dir", folder.Path], hasDisplay: false);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains($"\"{inTheWay}\"", Assert.Single(game.ErrorLines));
        // The refusal must come before anything is written: neither a log nor a Saves folder may
        // appear beside the obstacle.
        Assert.Equal([inTheWay], Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public void SavesThatAreAFileAreRefusedInOneLine_NamingThem()
    {
        using var folder = new TemporaryFolder();
        var inTheWay = Path.Combine(folder.Path, "Saves");
        File.WriteAllText(inTheWay, "in the way");

        using var game = new RunningProgram("Frostwhirl", ["--data-dir", folder.Path], hasDisplay: false);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains($"\"{inTheWay}\" is a file", Assert.Single(game.ErrorLines));
        Assert.Equal("in the way", File.ReadAllText(inTheWay));
    }

    /// <summary>
    /// Root may read a file whatever its mode, so the test means something only for an ordinary
    /// user.
    /// </summary>
    [UnprivilegedFact]
    [UnsupportedOSPlatform("windows")]
    public void ASaveThatCannotBeReadIsRefusedInOneLine_NamingIt()
    {
        using var folder = new TemporaryFolder();
        var unreadable = Path.Combine(
            Directory.CreateDirectory(Path.Combine(folder.Path, "Saves")).FullName,
            "UserInventory.sav"
        );
        File.WriteAllText(unreadable, "{}");
        File.SetUnixFileMode(unreadable, UnixFileMode.None);

        using var game = new RunningProgram("Frostwhirl", ["--data-dir", folder.Path], hasDisplay: false);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains($"\"{unreadable}\" cannot be read", Assert.Single(game.ErrorLines));
        // An unreadable save may still be good, so it must keep its name, with no backup or
        // replacement beside it.
        Assert.Equal(
            ["UserInventory.sav"],
            Directory.GetFiles(Path.GetDirectoryName(unreadable)!).Select(Path.GetFileName)
        );
    }

    [DisplayFact]
    [UnsupportedOSPlatform("windows")]
    public void ASaveThatCannotBeReadIsShownInAWindowAndLogged_AndTheStartIsRefusedOnceTheWindowIsDismissed()
    {
        using var folder = new TemporaryFolder();
        var unreadable = Path.Combine(
            Directory.CreateDirectory(Path.Combine(folder.Path, "Saves")).FullName,
            "LevelData.sav"
        );
        // A link to itself cannot be opened, whoever opens it.
        File.CreateSymbolicLink(unreadable, "LevelData.sav");
        // Windows are looked up by title among the root's children, so a display of its own keeps
        // the windows of other programs out of the search.
        using var display = new VirtualDisplay();

        using var game = new RunningProgram(
            "Frostwhirl",
            ["--data-dir", folder.Path],
            environment: display.Environment
        );
        // The line is printed before the window opens, but read from the game on a thread of the test's own.
        game.WaitUntil(() => display.WindowNamed(GameWindow.Title) is not null && game.ErrorLines.Any());
        var line = Assert.Single(game.ErrorLines);
        display.PressReturnIn(display.WindowNamed(GameWindow.Title)!);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains($"\"{unreadable}\" cannot be read", line);
        // The log holds this one line and no more, with the same words as on standard error.
        Assert.Equal(["Error: " + line], Log(folder));
    }

    [DisplayFact]
    public void NoInstantClickIsLostAndClicksBesideThePictureAreIgnored()
    {
        using var scene = new RunningProgram("Frostwhirl.Workbench", ["scene", "facilities"]);
        scene.WaitForPicture();
        scene.Resize(600, 320);
        // A 9:16 picture in a window 320 high is 180 wide and, when centred, spans x from 210 to
        // 390. So x = 100 lies beside it and x = 300 in its middle.
        scene.Click(100, 160, times: 3);
        scene.Click(300, 160, times: 20);
        scene.WaitUntil(() => scene.ErrorLines.Contains("Info: Taps: 20"));
        Assert.Equal(0, scene.Terminate());
        // The count passes 20 even if the 3 clicks beside the picture were taken, so a 21 must be
        // ruled out too. Terminate has waited for the last of the output, so none can come later.
        Assert.DoesNotContain("Info: Taps: 21", scene.ErrorLines);
    }

    /// <summary>Each line without its time.</summary>
    private static List<string> Log(TemporaryFolder folder)
    {
        var path = Path.Combine(folder.Path, LogFile.Name);
        // Cuts after the Z that ends the time and the space behind it, so "…Z Info: Shutting
        // down." becomes "Info: Shutting down." Before the log exists the list is empty, which
        // lets WaitUntil ask again.
        return File.Exists(path) ? [.. File.ReadLines(path).Select(line => line[(line.IndexOf('Z') + 2)..])] : [];
    }

    /// <summary>
    /// The stored value is true when music is off. The file must exist, so call this only after the
    /// game has saved once.
    /// </summary>
    private static bool IsMusicSavedOff(TemporaryFolder folder)
    {
        using var record = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder.Path, "Saves", "UserGameData.sav")));
        return record.RootElement.GetProperty("music").GetBoolean();
    }
}
