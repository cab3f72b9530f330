using Core.Providers;
using Frostwhirl.Engine.Injection;
using Game.Signals;
using Shop.Data;

namespace Installers;

public sealed class ShopInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.DeclareSignal<OnSkinChangedSignal>();
        container
            .Single<ShopConfig>()
            .From(_ => Assets.Has(ShopConfig.ResourcePath) ? Assets.Load<ShopConfig>(ShopConfig.ResourcePath) : new());
        container.Single<ShopDataProvider>();
    }
}
