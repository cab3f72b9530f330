using Core;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Platform.Device;

namespace UI.Windows.AppUpdate;

/// <summary>Sends the player to the store for a newer version. It stays open, since the old one is not to be played.</summary>
public sealed class AppUpdateWindowController(AppUpdateWindowView view, AppVersionComparerSettings settings)
    : BaseWindowController(view),
        IStartingService,
        IDisposable
{
    public void Initialize() => view.UpdateApplication += OnUpdateApplication;

    public void Dispose() => view.UpdateApplication -= OnUpdateApplication;

    private void OnUpdateApplication() => Links.Open(settings.AndroidStoreUrl);
}
