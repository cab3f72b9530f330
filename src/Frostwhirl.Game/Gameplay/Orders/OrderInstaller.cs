/*
 * Registers the order services as singles in the container. OrderView comes from the scene and
 * OrderMatchConfig from the asset at its ResourcePath; the others are registered by type alone.
 */
using Frostwhirl.Engine.Injection;
using Game.Orders;
using Shop.Providers;

namespace Installers;

public sealed class OrderInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Single<OrderView>().FromScene();
        container.Single<OrderGenerationService>();
        container.Single<OrderController>();
        container.Single<OrderMatchService>();
        container.Single<IngredientsDataProvider>();
        container.Single<OrderMatchConfig>().FromAsset(OrderMatchConfig.ResourcePath);
    }
}
