using Audio;
using Core;
using Core.Atlases;
using CorvaneCommon.SaveSystem;
using CorvaneCommon.UserProfile;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Audio;
using Frostwhirl.Engine.Injection;
using Installers;
using Integration.Ads;
using Integration.Analytics;
using Integration.Remote;
using PlayerInput;

namespace Frostwhirl.Content.Project;

/// <summary>The context that lasts the whole run, and the assets of its foundation.</summary>
public static class ProjectContent
{
    private static readonly Template SoundObject = new(
        nameof(AudioObject),
        root => root.Add(new AudioObject { AudioSource = root.Add(new SoundSource()) })
    );

    public static void Register(AssetCatalog catalog) =>
        catalog
            .Add(ProjectInstallers.Path, MakeInstallers)
            .Add(
                ApplicationEventsBroadcaster.ResourcePath,
                new Template("AppEventsBroadcaster", root => root.Add(new ApplicationEventsBroadcaster()))
            )
            .Add(SpriteAtlasesContainer.ResourcePath, () => new SpriteAtlasesContainer(Sprites.Atlas()))
            .AddSettings<PlayerInputSettings>(PlayerInputSettings.ResourcePath);

    // An installer may resolve what those before it have bound, and records are saved in the order they register.
    private static ProjectInstallers MakeInstallers() =>
        new(
            new ProjectInstaller(),
            new SaveSystemInstaller(),
            new AnalyticsInstaller(),
            new UserProfileInstaller(),
            new ShopInstaller(),
            new SocialInstaller(),
            new RemoteConfigInstaller(),
            new AdsInstaller(),
            new AudioSettingsInstaller(SoundObject)
        );
}
