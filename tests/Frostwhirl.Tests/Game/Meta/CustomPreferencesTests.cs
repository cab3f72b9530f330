/*
 * Checks that CustomPreferences writes a date as plain dotted numbers, reads it back to the
 * second, and falls back to the given default for text that is no date.
 */
using Frostwhirl.Engine.Storage;
using Game.Notifications;

namespace Frostwhirl.Tests.Game.Meta;

public class CustomPreferencesTests
{
    [Fact]
    public void ADateIsStoredWithoutLeadingZerosAndRubbishReadsAsTheDefault()
    {
        using var host = new HeadlessHost();
        var date = new DateTime(2024, 3, 5, 9, 4, 7);
        // The 300 milliseconds are dropped: the value read back equals the date without them.
        CustomPreferences.SetDateTime("when", date.AddMilliseconds(300));
        Assert.Equal(
            ("2024.3.5.9.4.7", date),
            (Preferences.Current.GetString("when"), CustomPreferences.GetDateTime("when", default))
        );

        Preferences.Current.SetString("when", "2024.13.5");
        Assert.Equal(DateTime.MaxValue, CustomPreferences.GetDateTime("when", DateTime.MaxValue));
    }
}
