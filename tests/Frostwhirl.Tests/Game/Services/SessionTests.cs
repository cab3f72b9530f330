/*
 * Tests session counting, the saving of records, and the advert and rating gates, through a
 * headless host. The first two tests move focus or the fake wall clock, then read the analytics
 * file through Saved; the last seeds the records, starts the project and walks the level upward
 * while asking UpdateAppService.
 */
using Core.Data;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Platform.Device;
using Integration.Session;
using Newtonsoft.Json.Linq;

namespace Frostwhirl.Tests.Game.Services;

public sealed class SessionTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    private static Container Project => ProjectContext.Current.Container;
    private static DataContainer Records => Project.Resolve<DataContainer>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AReturnStartsASessionOnlyAfterFiveMinutes_AndLeavingSaves()
    {
        _host.StartProject();
        Assert.Equal((0, -1), ((int)Saved()["sessionId"]!, (int)Saved()["lastDayWhenWasAtleastOneSession"]!));

        // The three absences run in this order on one host. The count is still 1 after exactly 300
        // seconds away, and becomes 2 on the return after the next second, when 301 seconds have
        // passed over the last two absences.
        Assert.Equal([1, 1, 2], ((int[])[1, 300, 1]).Select(SessionAfterAnAbsenceOf));

        _host.World.SetFocus(false);
        Assert.Equal(2, (int)Saved()["sessionId"]!);
        Assert.Equal(_host.WallClock.GetUtcNow().ToUnixTimeMilliseconds(), (long)Saved()["endSessionTimeMillis"]!);

        Records.GetData<AnalyticsData>().AdsWatchedCount = 9;
        var path = Records.GetContainerPath(Records.GetData<AnalyticsData>());
        _host.World.Dispose();
        Assert.Contains("\"adsWatchedCount\": 9", File.ReadAllText(path));
    }

    [Fact]
    public void AFirstRunWhoseProjectStartsInTheSecondOfItsRecordsBeginsItsSessionWhenTheGameFirstHasFocus()
    {
        // The fake clock starts on a whole second, and the project starts in the step that makes its records.
        _host.StartGame();
        _host.World.SetFocus(false);

        Assert.Equal((1, 1), ((int)Saved()["sessionId"]!, (int)Saved()["lastDayWhenWasAtleastOneSession"]!));
        Assert.Contains(_host.Log, entry => entry.Message == "x_day_event: day_1_session");
    }

    /// <summary>
    /// With 3 levels of rest after an update, level 12 gives 12 + 3 = 15 for the first advert and
    /// the second prompt. Without an update adverts come at 12 at once, and the next prompt is 5
    /// levels after 13. A null lastVersion stands for the current version.
    /// </summary>
    [Theory]
    [InlineData(0, "", false, "2 7 12 17", 2)]
    [InlineData(12, "0.9", false, "13 15", 15)]
    [InlineData(12, null, false, "13 18", 12)]
    [InlineData(12, "0.9", true, "", 15)]
    public void AfterAnUpdateAdvertsRestAndThePromptComesOnce(
        int level,
        string? lastVersion,
        bool wasRated,
        string promptLevels,
        int firstAdvertLevel
    )
    {
        var (levelData, gate) = (Records.GetData<LevelData>(), Project.Resolve<UpdateAppService>());
        levelData.CurrentLevel = level;
        Records.GetData<UserGameData>().AppVersion = lastVersion ?? DeviceInfo.Current.AppVersion;
        if (wasRated)
            Records.GetData<RateUsData>().MarkRated();
        _host.StartProject();
        _host.SendRemoteValues(("rate_us_level_delay", 5), ("rate_us_level_to_show_after_update", 3));
        var (prompts, adverts) = (new List<int>(), new List<int>());

        while (levelData.CurrentLevel < 18)
        {
            if (gate.IsAdsAvailable())
                adverts.Add(levelData.CurrentLevel);
            levelData.CurrentLevel++;
            // A prompt that was granted must not be granted again on the same level, which would
            // list that level twice.
            for (var asked = 0; asked < 2; asked++)
                if (gate.IsRateUsAvailable())
                    prompts.Add(levelData.CurrentLevel);
        }

        Assert.Equal((promptLevels, firstAdvertLevel), (string.Join(' ', prompts), adverts[0]));
    }

    /// <summary>
    /// Reads the file, not the live records, so it shows only what has been written.
    /// </summary>
    private static JObject Saved() =>
        JObject.Parse(File.ReadAllText(Path.Combine(Records.SaveLocation, "AnalyticsData.sav")));

    private int SessionAfterAnAbsenceOf(int seconds)
    {
        _host.World.SetFocus(false);
        _host.WallClock.Advance(TimeSpan.FromSeconds(seconds));
        _host.World.SetFocus(true);
        return Records.GetData<AnalyticsData>().SessionId;
    }
}
