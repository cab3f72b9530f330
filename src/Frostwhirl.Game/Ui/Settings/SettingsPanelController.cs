/*
 * Sits between the settings view and the saved data. A press on a switch flips the saved value
 * through the model, applies the result to the audio or vibration service, and redraws. The main
 * button flips _inSettings, which decides both whether the fan is open and whether the keys panel
 * is hidden. Initialize must run first to subscribe and apply the saved state, and Dispose undoes
 * each subscription.
 */
using Audio;
using Frostwhirl.Engine.Injection;
using Game.Signals;
using GDPR;
using UI.KeysPanel;

namespace UI.Settings;

/// <summary>
/// Opens and closes the settings fan, which a level's start closes too. It is also where the saved switches take effect
/// at each start.
/// </summary>
public sealed class SettingsPanelController(
    SettingsPanelView view,
    SettingsPanelModel model,
    KeysPanelController keysPanelController,
    GdprRoot gdprRoot,
    SignalBus signalBus
) : IStartingService, IDisposable
{
    /// <summary>
    /// True while the fan is open; changed only by SettingsButtonClick.
    /// </summary>
    private bool _inSettings;

    public void Initialize()
    {
        view.SettingsButtonClick += SettingsButtonClick;
        view.VibroButtonClick += OnVibroButtonClick;
        view.SoundButtonClick += OnSoundButtonClick;
        view.MusicButtonClick += OnMusicButtonClick;
        view.ContactUsClick += OnContactUsClick;
        view.GDPRClick += OnGDPRClick;
        // A static event, which would keep this controller alive and called after its end if
        // Dispose did not unsubscribe.
        GdprController.PrivacyPolicyAccepted += PrivacyPolicyAccepted;
        signalBus.Subscribe<LevelStartSignal>(CloseSettings);

        // Each read of the property builds a new value, so one copy serves all three switches.
        var saved = model.SettingsData;
        AudioController.SoundDisabled = saved.SoundDisabled;
        AudioController.MusicDisabled = saved.MusicDisabled;
        TapticBroker.TaptickDisabled = saved.VibroDisabled;
        Redraw();
        // The acceptance may date from before this subscription, so the state is checked once by
        // hand.
        PrivacyPolicyAccepted();
    }

    public void Dispose()
    {
        view.SettingsButtonClick -= SettingsButtonClick;
        view.VibroButtonClick -= OnVibroButtonClick;
        view.SoundButtonClick -= OnSoundButtonClick;
        view.MusicButtonClick -= OnMusicButtonClick;
        view.ContactUsClick -= OnContactUsClick;
        view.GDPRClick -= OnGDPRClick;
        GdprController.PrivacyPolicyAccepted -= PrivacyPolicyAccepted;
        signalBus.Unsubscribe<LevelStartSignal>(CloseSettings);
    }

    private void SettingsButtonClick()
    {
        // Flipped first, because the two calls below read the new value: the first press makes it
        // true, which fades the keys out and opens the fan.
        _inSettings = !_inSettings;

        // The fan opens where the keys are.
        keysPanelController.UpdateVisible(!_inSettings);
        Redraw();
    }

    // Left open, it would stand over the keys, and its buttons over the stage, for the whole level.
    private void CloseSettings()
    {
        // The click handler toggles, so without this test a level's start would open a closed fan.
        if (_inSettings)
            SettingsButtonClick();
    }

    private void OnVibroButtonClick()
    {
        // The service takes the value that the model returns after flipping, not one worked out
        // here, so the two agree.
        TapticBroker.TaptickDisabled = model.UpdateSettings(SettingType.Vibro).VibroDisabled;
        Redraw();
    }

    private void OnSoundButtonClick()
    {
        AudioController.SoundDisabled = model.UpdateSettings(SettingType.Sound).SoundDisabled;
        Redraw();
    }

    private void OnMusicButtonClick()
    {
        AudioController.MusicDisabled = model.UpdateSettings(SettingType.Music).MusicDisabled;
        Redraw();
    }

    private void OnContactUsClick() => model.SetContactData();

    private void OnGDPRClick() => gdprRoot.ShowPrivacySettings();

    /// <summary>
    /// The privacy button needs both conditions; if either fails, it is taken out of the fan.
    /// </summary>
    private void PrivacyPolicyAccepted() => view.UpdateGdpr(gdprRoot.DialogShown && gdprRoot.AcceptPrivacyPolicy);

    private void Redraw() => view.UpdateSettingsView(_inSettings, model.SettingsData);
}
