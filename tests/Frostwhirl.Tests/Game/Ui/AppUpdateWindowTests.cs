/*
 * Opens the update window with a configured store address and taps its button twice, which must
 * record two links and needs the window to stay open after the first.
 */
using Frostwhirl.Workbench;

namespace Frostwhirl.Tests.Game.Ui;

public class AppUpdateWindowTests
{
    [Fact]
    public void EachTapOpensTheStorePageOnce_AndTheWindowStays()
    {
        using var host = new HeadlessHost();
        var store = new Uri("https://store.example/frostwhirl");
        host.WriteSettings(new { storeUrl = store });
        var links = host.RecordLinks();
        WorkbenchScene.Open("app-update", host);
        host.Run(0.5f);

        host.TapButton("update_confirm");
        host.TapButton("update_confirm");
        Assert.Equal([store, store], links);
    }
}
