/*
 * Writes settings files into a headless host's data folder and checks what Outside.Settings makes
 * of them, and that secret values stay out of the log and the tracker files. The marker "s3cret"
 * stands in the places where a value could leak, so one search finds it.
 */
using Frostwhirl.Platform;

namespace Frostwhirl.Tests.Platform;

public class ServiceSettingsTests
{
    /// <summary>
    /// Many cases pair a good storeAppId with one bad entry: keeping "mine" while dropping the rest
    /// would differ from the defaults and fail.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{ "storeAppId": "mine", """)]
    [InlineData("""{ "storeAppId": "mine", "misspelt": 1 }""")]
    [InlineData("""{ "storeAppId": "mine", "requestTimeoutSeconds": "s3cret" }""")]
    [InlineData("""{ "storeAppId": "mine", "requestTimeoutSeconds": -1 }""")]
    [InlineData("""{ "storeAppId": "mine", "requestTimeoutSeconds": NaN }""")]
    [InlineData("""{ "storeAppId": "mine", "consentCheckUrl": "file:///s3cret" }""")]
    [InlineData("""{ "storeAppId": "mine", "attributionKey": null }""")]
    [InlineData("""{ "storeAppId": "mine", "supportAddress": "a@b.example?bcc=s3cret@c.example" }""")]
    [InlineData("""{ "storeAppId": "mine", "rewardedUnit": "house-banner" }""")]
    public void ADamagedOrAbsurdFileGivesTheDefaults_WithOneLineThatQuotesNoValue(string? text)
    {
        using var host = new HeadlessHost();
        var path = Path.Combine(host.World.DataFolder, ServiceSettings.FileName);
        // Null stands for a folder in the file's place.
        if (text is null)
            Directory.CreateDirectory(path);
        else
            File.WriteAllText(path, text);

        // The settings are read here before the log is checked, and strict comparison covers every
        // public member.
        Assert.Equivalent(new ServiceSettings(), Outside.Settings, strict: true);
        Assert.DoesNotContain("s3cret", Assert.Single(host.Log).Message);
    }

    [Fact]
    public void KeysAreUsedButReachNeitherTheLogNorATrackerFile()
    {
        using var host = new HeadlessHost();
        host.WriteSettings(
            new
            {
                adMediationKey = "s3cret",
                productAnalyticsKey = "s3cret",
                attributionKey = "s3cret",
            }
        );

        host.StartGame(share: true);
        host.Run(1);

        // Shows that the key was really loaded; otherwise its absence from the log and the files
        // would prove nothing.
        Assert.Equal("s3cret", Outside.Settings.AttributionKey);
        Assert.NotNull(host.TrackerLines("product")[0]["account"]);
        Assert.DoesNotContain("s3cret", string.Concat(host.Log) + string.Concat(host.TrackerLines()));
    }
}
