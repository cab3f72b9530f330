/*
 * Binds the kitchen's view, taken from the scene, and its controller, bound with its interfaces.
 */
using Frostwhirl.Engine.Injection;
using Game.Kitchen;

namespace Installers;

public sealed class KitchenSceneInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Single<KitchenView>().FromScene();
        container.Single<KitchenController>().WithInterfaces();
    }
}
