using Frostwhirl.Desktop;
using Frostwhirl.Platform.Device;

namespace Frostwhirl.Workbench;

/// <summary>Opens links as the game does, and says which, since a browser on another display is easily missed.</summary>
public sealed class LoggedLinks : ILinkOpener
{
    public void Open(Uri address)
    {
        Log.Info($"Opens {address}");
        DesktopSystem.Open(address);
    }
}
