using Core;
using Core.Atlases;
using Core.Scenes;
using Frostwhirl.Engine.Injection;
using Game.Signals;
using PlayerInput;

namespace Installers;

/// <summary>What every scene of the run sees. It binds the signal bus, so it comes before the other installers.</summary>
public sealed class ProjectInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Single<SignalBus>();
        container.DeclareSignal<LevelStartSignal>();
        container.DeclareSignal<LevelEndSignal>();
        container.DeclareSignal<LevelReadySignal>();
        container.DeclareSignal<LoadingEndedSignal>();
        container.Single<SceneLoader>();
        container.Single<SpriteAtlasesContainer>().FromAsset(SpriteAtlasesContainer.ResourcePath);
        container
            .Single<ApplicationEventsBroadcaster>()
            .FromTemplate(Assets.Load<Template>(ApplicationEventsBroadcaster.ResourcePath))
            .AtStart();
        InstallSettings(container);
    }

    private static void InstallSettings(Container container)
    {
        container.Single<PlayerInputSettings>().FromAsset(PlayerInputSettings.ResourcePath);
    }
}
