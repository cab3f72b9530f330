using Frostwhirl.Engine.Injection;

namespace Frostwhirl.Testing;

/// <summary>An installer written in place.</summary>
public sealed class Installer(Action<Container> install) : IInstaller
{
    public void InstallBindings(Container container) => install(container);
}
