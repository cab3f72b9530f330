/*
 * Registers what the game scene is built from. InstallBindings declares the signals, then binds
 * shared tools such as the input and the pools, and then goes through the level, the ingredients
 * and the stage services. Classes name what they need in their constructors or injected
 * properties, so one that takes a new dependency needs that bound too. WithInterfaces also
 * registers a class under its interfaces, as for IngredientsUnlockService, which subscribes to its
 * signal as an IStartingService.
 */
using Core.Providers;
using Frostwhirl.Engine.Injection;
using Game.Cameras;
using Game.ChestKeys;
using Game.Deformation;
using Game.FruitsStage;
using Game.Ingredients;
using Game.Levels;
using Game.PickUps;
using Game.Signals;
using Game.Stages;
using PlayerInput;
using Pool;
using UI.Windows.RateUs;

namespace Installers;

public sealed class GameSceneInstaller : IInstaller
{
    /// <summary>
    /// Nothing is made ahead, as the prefab to spawn is known only once a stage asks for it.
    /// </summary>
    private static readonly PoolSettings ItemPoolSettings = new(InitialSize: 0, MaxSize: 100);

    public void InstallBindings(Container container)
    {
        DeclareSignals(container);
        // A factory makes the input object, so its users know only IPlayerInput.
        container.Single<IPlayerInput>().From(owner => owner.Create<PlayerInputFactory>().Create());
        container.Single<ItemPool>().WithArguments(ItemPoolSettings);
        container.Single<SpawnPoolableItemsService>();
        container.Single<UserKeysDataProvider>();
        container.Single<ScreenToWorldCaster>().WithInterfaces();
        container.Single<NativeRateUsManager>();
        InstallLevel(container);
        InstallIngredients(container);
        InstallStageServices(container);
    }

    private static void InstallLevel(Container container)
    {
        container.Single<CameraController>().WithInterfaces();
        container.Single<CameraView>().FromScene();
        container.Single<LevelEnvironmentView>().FromScene();
        container.Single<LevelEnviromentController>();
        container.Single<LevelView.Factory, LevelFactory>();
        container.Single<LevelGenerator>();
        container.Single<LevelModel>();
        container.Single<LevelController>().WithInterfaces();
        container.Single<CoinsCollectorController>();
        container.Single<KeyController>();
        container.Single<KeyModel>();
    }

    private static void InstallIngredients(Container container)
    {
        container.Single<UnlockIngredientsConfig>().FromAsset(UnlockIngredientsConfig.ResourcePath);
        container.Single<IngredientDataProvider>();
        container.Single<IngredientsUnlockService>().WithInterfaces();
    }

    private static void InstallStageServices(Container container)
    {
        container.Single<LevelMaterialsSettings>().FromAsset(LevelMaterialsSettings.ResourcePath);
        container.Single<MilkService>();
        // One instance has to serve the stages: ChooseFruitStage writes the chosen ids to it, and
        // FruitsToPlateStage turns them into pieces. With an instance each, the second stage would
        // find no ids and lay out nothing.
        container.Single<FruitsStageService>();
        container.Single<RiceDeformationSettings>().FromAsset(RiceDeformationSettings.ResourcePath);
        container.Single<RiceDeformator>();
        container.Single<RiceDeformationController>().WithInterfaces();
        container.Single<ChipsSpawnerPoint>();
        container.Single<ChipsSpawnerService>();
        container.Single<TimerController>().WithInterfaces();
    }

    /// <summary>
    /// StageChangedSignal is what GameScreenWindowModel reads, and StageEndSignal is what stamps a
    /// cell of the stage bar.
    /// </summary>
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
