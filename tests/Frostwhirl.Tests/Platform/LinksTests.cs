/*
 * Feeds addresses to Links.Open and checks that its answer agrees with what the headless host
 * records as opened.
 */
using Frostwhirl.Platform.Device;

namespace Frostwhirl.Tests.Platform;

public class LinksTests
{
    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("mailto:help@example.org?subject=Hello%20there", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help https://example.org", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    [InlineData("local:privacy.html", true)]
    [InlineData("local:../../privacy.html", false)]
    [InlineData("local:consent.json", false)]
    public void OnlyWebAndMailAddressesAndBundledPagesReachTheSystem(string address, bool opens)
    {
        using var host = new HeadlessHost();
        var opened = host.RecordLinks();

        Assert.Equal(opens, Links.Open(address));
        // The effect is checked apart from the answer, so returning false after passing the link
        // on would fail, as would returning true with nothing recorded.
        Assert.Equal(opens, opened.Count == 1);
    }
}
