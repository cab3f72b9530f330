using Frostwhirl.Engine.Injection;

namespace Core.Utilities;

/// <summary>Binds nothing, so that <see cref="HindiLocalizationOnIOSFix"/> stays dormant.</summary>
public sealed class HindiLocalizationOnIOSFixInstaller : IInstaller
{
    public void InstallBindings(Container container) { }
}
