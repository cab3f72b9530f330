/*
 * Reads and flips the switches kept in the saved game data, and composes the support mail. Callers
 * get SettingsData snapshots, never the stored object, so every change has to go through
 * UpdateSettings.
 */
using Core;
using Core.Data;
using Frostwhirl.Platform;
using Frostwhirl.Platform.Device;
using GDPR;

namespace UI.Settings;

public sealed class SettingsPanelModel(DataContainer dataContainer, GeolocationChecker geolocationChecker)
{
    /// <summary>
    /// A copy of the moment: one held across a later flip keeps the old values.
    /// </summary>
    public SettingsData SettingsData => new(GameData.VibroDisabled, GameData.SounsDisabled, GameData.MusicDisabled);

    private UserGameData GameData => dataContainer.GetData<UserGameData>();

    /// <summary>Flips one switch, which reaches the file with the next save.</summary>
    public SettingsData UpdateSettings(SettingType setting)
    {
        // Picks the method without running it. Any value other than Sound or Music flips
        // vibration.
        Action toggle = setting switch
        {
            SettingType.Sound => GameData.ToggleSound,
            SettingType.Music => GameData.ToggleMusic,
            _ => GameData.ToggleVibro,
        };
        toggle();
        // Read after the flip, so the caller receives the new state.
        return SettingsData;
    }

    /// <summary>Starts a mail to support, with the facts that support would ask for.</summary>
    public void SetContactData() => ComposeMail().Forget();

    public void DisableGDPR() => GameData.GdprAccepted = false;

    private async Task ComposeMail()
    {
        // The mail waits for this lookup because its body includes the region, while
        // SetContactData returns without waiting.
        var place = await geolocationChecker.GetData();
        // The leading line breaks leave blank space above the device facts.
        var body =
            $"\n\n\nDevice: {DeviceInfo.Current.Model}\nAndroid version: {DeviceInfo.Current.OperatingSystem}\n"
            + $"App version: {DeviceInfo.Current.AppVersion}\nRegion: {place.CountryCode}\n";
        EmailManager.SendEmail(Outside.Settings.SupportAddress, DeviceInfo.Current.AppName, body);
    }
}
