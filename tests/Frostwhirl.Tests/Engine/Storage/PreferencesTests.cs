using Frostwhirl.Engine.Storage;

namespace Frostwhirl.Tests.Engine.Storage;

public class PreferencesTests
{
    [Fact]
    public void ChangesAreOnDiskAtOnce_AndAnotherKindOfValueReadsAsAbsent()
    {
        using var host = new HeadlessHost();
        Preferences.Current.SetInt("count", -7);
        Preferences.Current.SetFloat("share", 2);
        Preferences.Current.SetString("day", "2030-06-01T12:00:00Z");
        Preferences.Current.SetBool("switch", true);
        Preferences.Current.SetInt("gone", 1);
        Preferences.Current.Remove("gone");

        var restarted = new Preferences();

        Assert.Equal(-7, restarted.GetInt("count"));
        Assert.Equal(2, restarted.GetFloat("share"));
        Assert.Equal("2030-06-01T12:00:00Z", restarted.GetString("day"));
        Assert.Equal(1, restarted.GetInt("switch"));
        Assert.False(restarted.Has("gone"));
        Assert.Equal(5, restarted.GetInt("day", 5));
    }

    [Fact]
    public void AFileCutShortFallsBackOnThePreviousOne()
    {
        using var host = new HeadlessHost();
        Preferences.Current.SetInt("count", 1);
        Preferences.Current.SetInt("count", 2);
        File.WriteAllText(Path.Combine(host.World.DataFolder, Preferences.FileName), """{"count": 2""");

        Assert.Equal(1, new Preferences().GetInt("count"));
    }
}
