using Frostwhirl.Engine.Injection;
using Frostwhirl.Platform;

namespace Core;

/// <summary>The game's pages in the stores.</summary>
public sealed class AppVersionComparerSettings
{
    public string AndroidStoreUrl { get; init; } = Outside.Settings.StoreUrl;

    public string GetStoreUrl() => AndroidStoreUrl;
}

public sealed class AppVersionComparerService
{
    /// <summary>Whether a newer version should be installed. No version is ever required.</summary>
    public bool IsUpdateApp() => false;
}

public sealed class AppVersionComparerInstaller : IInstaller
{
    public void InstallBindings(Container container) => container.Single<AppVersionComparerService>();
}
