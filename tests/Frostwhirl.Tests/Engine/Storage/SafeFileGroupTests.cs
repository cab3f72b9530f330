using Frostwhirl.Engine.Storage;

namespace Frostwhirl.Tests.Engine.Storage;

public class SafeFileGroupTests
{
    [Fact]
    public void AFileOfAGroupIsWrittenOnlyThroughItsGroup()
    {
        using var host = new HeadlessHost();
        var group = new SafeFileGroup(host.World.DataFolder, name => name == "one", 100);

        Assert.Throws<InvalidOperationException>(() => group.Open("one").Write("text"));
        Assert.Throws<ArgumentException>(() => group.Open("two"));
    }
}
