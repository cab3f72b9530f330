/*
 * Registers what the calendar of days needs: its settings, the remote values, the service that
 * reckons with both, and the window, whose view comes from the scene.
 */
using Frostwhirl.Engine.Injection;
using Integration.Remote;
using UI.Windows;

namespace DaysSystem;

public sealed class DaysSystemInstaller(DaysConfig daysConfig) : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Instance(daysConfig);
        container.RemoteConfig<DaysRemoteConfig>(DaysRemoteConfig.ResourcePath);
        container.Single<DaysUnlockService>();
        container.Single<DaysSystemWindowView>().FromScene();
        container.Window<DaysSystemWindowController>();
    }
}
