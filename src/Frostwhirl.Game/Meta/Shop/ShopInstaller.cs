/*
 * Binds what the shop shares: the signal for a changed skin, two settings objects loaded from
 * their own resource paths, and the data provider.
 */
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
        container.Single<ShopConfig>().FromAsset(ShopConfig.ResourcePath);
        container.Single<UnlockPeelSettings>().FromAsset(UnlockPeelSettings.ResourcePath);
        container.Single<ShopDataProvider>();
    }
}
