/*
 * Binds the touch input as a single instance under its interfaces, with its settings loaded from
 * an asset, so that subscribers share one finger's state.
 */
using Frostwhirl.Engine.Injection;
using PlayerInput;

namespace CorvaneCommon.PlayerInput.Scripts;

public sealed class PlayerInputInstaller : IInstaller
{
    /// <summary>Where the host supplies the settings.</summary>
    public const string SettingsPath = "PlayerInputSettings";

    public void InstallBindings(Container container)
    {
        container.Single<PlayerInputSettings>().FromAsset(SettingsPath);
        container.Single<TouchPushPlayerInput>().WithInterfaces();
    }
}
