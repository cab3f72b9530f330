using CorvaneCommon;
using CorvaneCommon.SaveSystem;
using CorvaneCommon.UserProfile;
using Frostwhirl.Engine.Injection;
using Installers;

namespace Frostwhirl.Workbench.Scenes.CommonModules;

internal static class ModuleHost
{
    /// <summary>Gives a scene the least that a module asks of its host, saves and a profile, and nothing of the game.</summary>
    public static void Host(this SceneObject root, params IInstaller[] modules) =>
        root.Add(
            new SceneContext([
                new SaveSystemInstaller(),
                new CommonInstaller(),
                new Installer(container => container.Resolve<GameController>()),
                new UserProfileInstaller(),
                .. modules,
            ])
            {
                StandsAlone = true,
            }
        );
}
