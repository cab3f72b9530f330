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
    public void OnlyWebAndMailAddressesReachTheSystem(string address, bool opens)
    {
        using var host = new HeadlessHost();
        var opener = new Opener();
        host.World.Provide<ILinkOpener>(opener);

        Assert.Equal(opens, Links.Open(address));
        Assert.Equal(opens, opener.WasAsked);
    }

    private sealed class Opener : ILinkOpener
    {
        public bool WasAsked { get; private set; }

        public void Open(Uri address) => WasAsked = true;
    }
}
