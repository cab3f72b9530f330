using Core.Providers;
using Frostwhirl.Engine.Injection;
using Game.Signals;
using PlayerInput;
using Pool;

namespace Installers;

public sealed class GameSceneInstaller : IInstaller
{
    private static readonly PoolSettings ItemPoolSettings = new(InitialSize: 0, MaxSize: 100);

    public void InstallBindings(Container container)
    {
        DeclareSignals(container);
        container.Single<IPlayerInput>().From(owner => owner.Create<PlayerInputFactory>().Create());
        container.Single<ItemPool>().WithArguments(ItemPoolSettings);
        container.Single<SpawnPoolableItemsService>();
        container.Single<UserKeysDataProvider>();
        container.Single<ScreenToWorldCaster>().WithInterfaces();
    }

    private static void DeclareSignals(Container container)
    {
        container.DeclareSignal<AnnounceSignal>();
        container.DeclareSignal<CoinCollectedSignal>();
        container.DeclareSignal<IngredientSelectedSignal>();
        container.DeclareSignal<KitchenInitSignal>();
        container.DeclareSignal<KitchenUpgradeSignal>();
        container.DeclareSignal<StageChangedSignal>();
        container.DeclareSignal<StageEndSignal>();
        container.DeclareSignal<StageSelectionFinishSignal>();
        container.DeclareSignal<TutorialUpdateSignal>();
    }
}
