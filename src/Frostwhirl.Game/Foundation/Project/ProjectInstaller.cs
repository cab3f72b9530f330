/*
 * Binds the services and settings that the whole run shares. InstallBindings starts with the
 * signal bus and its signals, goes on to scene loading, atlases and application events, then calls
 * InstallServices and InstallSettings. Prefab-like objects are bound from templates, and settings
 * from assets.
 */
using Core;
using Core.Atlases;
using Core.Scenes;
using CorvaneCommon.RateUs;
using Frostwhirl.Engine.Injection;
using Game.Levels;
using Game.Offer;
using Game.Signals;
using GDPR;
using Integration.Analytics;
using Integration.Connectivity;
using Integration.Session;
using PlayerInput;
using UI.Chests;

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
        container.Single<GeolocationChecker>();
        container.Single<SceneLoader>();
        container.Single<SpriteAtlasesContainer>().FromAsset(SpriteAtlasesContainer.ResourcePath);
        // Assets.Load runs while this binding is being made, so the template must be loadable by
        // then. FromAsset is handed just a path.
        container
            .Single<ApplicationEventsBroadcaster>()
            .FromTemplate(Assets.Load<Template>(ApplicationEventsBroadcaster.ResourcePath))
            .AtStart();
        InstallServices(container);
        InstallSettings(container);
    }

    private static void InstallServices(Container container)
    {
        container.Single<AppController>().WithInterfaces().AtStart();
        // These two are bound per use, unlike the singles around them, so two users must not count
        // on sharing one buffer or flusher.
        container.PerUse<EventFlusher>();
        container.PerUse<EventBuffer>();
        container.Single<UpdateAppService>().WithInterfaces().AtStart();
        container.Single<ConnectivityService>().WithInterfaces().AtStart();
        container.Single<GdprRoot>().FromTemplate(Assets.Load<Template>(GdprRoot.ResourcePath)).AtStart();
    }

    private static void InstallSettings(Container container)
    {
        // Each type carries its own asset path in ResourcePath, so an asset that moves needs its
        // constant changed there, not here.
        container.Single<RateUsConfig>().FromAsset(RateUsConfig.ResourcePath);
        container.Single<LevelSettings>().FromAsset(LevelSettings.ResourcePath);
        container.Single<PlayerInputSettings>().FromAsset(PlayerInputSettings.ResourcePath);
        container.Single<OfferSettings>().FromAsset(OfferSettings.ResourcePath);
        container.Single<ChestsSettings>().FromAsset(ChestsSettings.ResourcePath);
    }
}
