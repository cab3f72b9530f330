/*
 * Declares the café's three signals and binds its views, controllers and customer generator, with
 * the two views taken from the scene and the generator given the config passed in here.
 */
using Frostwhirl.Engine.Injection;
using Game.Cafe;

namespace Installers;

public sealed class CafeInstaller(CustomersConfig config) : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.DeclareSignal<CustomerReadySignal>();
        container.DeclareSignal<CustomerTakeOrderSignal>();
        container.DeclareSignal<CafeShowSignal>();
        container.Single<CustomersView>().FromScene();
        container.Single<CustomersController>();
        container.Single<CustomerGenerator>().WithArguments(config);
        container.Single<CafeController>().WithInterfaces();
        container.Single<CafeView>().FromScene();
    }
}
