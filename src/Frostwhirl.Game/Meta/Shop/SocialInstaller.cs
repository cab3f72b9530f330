/*
 * Binds the social settings as a single instance loaded from their resource path.
 */
using Frostwhirl.Engine.Injection;
using Shop.Data;

namespace Installers;

public sealed class SocialInstaller : IInstaller
{
    public void InstallBindings(Container container) =>
        container.Single<SocialConfig>().FromAsset(SocialConfig.ResourcePath);
}
