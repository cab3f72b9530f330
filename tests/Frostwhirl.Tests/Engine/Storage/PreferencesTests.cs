/*
 * Checks that preferences outlast the object that wrote them: values go in through
 * `Preferences.Current` and are read through a second `Preferences` built while the same host
 * still runs. Nothing shuts down or flushes in between, so what the second one finds must already
 * be stored. The other tests load over a damaged file and try to store a value that is too long.
 */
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
        // A bool reads back through `GetInt` as a number, 1 for true.
        Assert.Equal(1, restarted.GetInt("switch"));
        Assert.False(restarted.Has("gone"));
        Assert.Equal(5, restarted.GetInt("day", 5));
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("over the limit")]
    public void ADamagedFileIsSetAside_AndThePreviousOneIsUsed(string damage)
    {
        using var host = new HeadlessHost();
        Preferences.Current.SetInt("count", 1);
        // This second save leaves the state with count 1 as the previous file, which the load
        // below falls back to.
        Preferences.Current.SetInt("count", 2);
        var path = Path.Combine(host.World.DataFolder, Preferences.FileName);
        // The long text is well-formed JSON, so its size alone must get it set aside.
        var text =
            damage == "cut short" ? """{"count": 2""" : $$"""{"count": 2, "more": "{{new string('-', 64 * 1024)}}"}""";
        File.WriteAllText(path, text);

        Assert.Equal(1, new Preferences().GetInt("count"));
        Assert.Equal(text, File.ReadAllText(path + ".damaged1"));
    }

    [Fact]
    public void AValueThatWouldTakeTheFileOverItsLimit_IsRefusedWithOneLine_AndTheFileKeepsItsLast()
    {
        using var host = new HeadlessHost();
        Preferences.Current.SetInt("count", 1);
        Preferences.Current.SetString("long", new string('-', 70 * 1024));
        Assert.False(Preferences.Current.Has("long"));
        // The refused string must not linger in memory, or this small save would be over the limit
        // too.
        Preferences.Current.SetInt("count", 2);

        var restarted = new Preferences();

        Assert.Equal(2, restarted.GetInt("count"));
        Assert.False(restarted.Has("long"));
        Assert.Contains("over its limit", Assert.Single(host.Log).Message);
    }
}
