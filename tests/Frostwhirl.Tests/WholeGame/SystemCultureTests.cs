/*
 * Plays one level in each of four processes that share one data folder, the first three in another
 * system culture and the fourth in invariant mode, and reads the save back after each. Every run
 * goes on from the save of the run before, so text or numbers that one culture writes and the next
 * misreads show as a wrong level or a damaged save.
 */
using Frostwhirl.Tests.Desktop;
using Newtonsoft.Json.Linq;

namespace Frostwhirl.Tests.WholeGame;

/// <summary>The game in processes of its own, each started in another language and region of the system.</summary>
[Trait("Speed", "Slow")]
public class SystemCultureTests
{
    [Fact]
    public void ProgressSurvivesEveryRestartIntoAnotherSystemCulture()
    {
        using var folder = new TemporaryFolder();
        Dictionary<string, string>[] systems =
        [
            new() { ["LANG"] = "de_DE.UTF-8", ["LC_ALL"] = "de_DE.UTF-8" },
            new() { ["LANG"] = "tr_TR.UTF-8", ["LC_ALL"] = "tr_TR.UTF-8" },
            new() { ["LANG"] = "ar_SA.UTF-8", ["LC_ALL"] = "ar_SA.UTF-8" },
            new() { ["DOTNET_SYSTEM_GLOBALIZATION_INVARIANT"] = "1" },
        ];

        foreach (var (level, system) in systems.Index())
        {
            using var play = new RunningProgram(
                "Frostwhirl.Workbench",
                ["play", "--levels", "1", "--seed", $"{level}", "--data-dir", folder.Path],
                hasDisplay: false,
                environment: system
            );
            // The report is the last line of the output; lines before it are skipped.
            var report = JObject.Parse(play.ReadOutput().Trim().Split('\n')[^1]);

            Assert.True(report.Value<bool>("ok"), $"{report} {string.Join('\n', play.ErrorLines)}");
            var saved = JObject.Parse(File.ReadAllText(Path.Combine(folder.Path, "Saves", "LevelData.sav")));
            // The index also serves as the seed. One level is played a run, so the save says 1
            // after the first and 4 after the fourth.
            Assert.Equal(level + 1, saved.Value<int>("level_number"));
        }
        Assert.Empty(Directory.GetFiles(Path.Combine(folder.Path, "Saves"), "*.damaged*"));
    }
}
