/*
 * Starts the workbench as a process with arguments or a data folder that it cannot use, and checks
 * that it exits with 1 and still prints a JSON report whose ok is false.
 */
using Frostwhirl.Tests.Desktop;
using Newtonsoft.Json.Linq;

namespace Frostwhirl.Tests.Workbench;

public class ReportTests
{
    [Theory]
    [InlineData(new[] { "scene", "facilities", "--size", "0x5" }, "A size is written like 540x960.")]
    [InlineData(new string[0], "Required command was not provided.")]
    public void ACommandLineThatCannotBeTakenStillEndsInAFailedReport(string[] arguments, string error)
    {
        using var workbench = new RunningProgram("Frostwhirl.Workbench", arguments, hasDisplay: false);

        // The whole output is parsed, so other text after the report fails the test too.
        var report = JObject.Parse(workbench.ReadOutput());

        Assert.Equal(1, workbench.WaitForExit());
        Assert.Equal((false, error), (report.Value<bool>("ok"), report.Value<string>("error")));
    }

    [Fact]
    public void SavesThatAreAFileAreRefusedInOneLine_AsTheGameRefusesThem()
    {
        using var folder = new TemporaryFolder();
        var saves = Path.Combine(folder.Path, "Saves");
        // A file now has the name that the saves folder needs, so the folder cannot be made.
        File.WriteAllText(saves, "");
        using var workbench = new RunningProgram(
            "Frostwhirl.Workbench",
            ["play", "--levels", "1", "--data-dir", folder.Path],
            hasDisplay: false
        );

        var report = JObject.Parse(workbench.ReadOutput());

        Assert.Equal(1, workbench.WaitForExit());
        Assert.False(report.Value<bool>("ok"));
        // Single holds the errors to one line, which must name the path in the way.
        Assert.Contains(saves, Assert.Single(workbench.ErrorLines));
    }
}
