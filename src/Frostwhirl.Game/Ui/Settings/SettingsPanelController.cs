using Audio;
using Frostwhirl.Engine.Injection;
using GDPR;
using UI.KeysPanel;

namespace UI.Settings;

/// <summary>Opens and closes the settings fan. It is also where the saved switches take effect at each start.</summary>
public sealed class SettingsPanelController(
    SettingsPanelView view,
    SettingsPanelModel model,
    KeysPanelController keysPanelController,
    GdprRoot gdprRoot
) : IStartingService, IDisposable
{
    private bool _inSettings;

    public void Initialize()
    {
        view.SettingsButtonClick += SettingsButtonClick;
        view.VibroButtonClick += OnVibroButtonClick;
        view.SoundButtonClick += OnSoundButtonClick;
        view.MusicButtonClick += OnMusicButtonClick;
        view.ContactUsClick += OnContactUsClick;
        view.GDPRClick += OnGDPRClick;
        GdprController.PrivacyPolicyAccepted += PrivacyPolicyAccepted;

        var saved = model.SettingsData;
        AudioController.SoundDisabled = saved.SoundDisabled;
        AudioController.MusicDisabled = saved.MusicDisabled;
        TapticBroker.TaptickDisabled = saved.VibroDisabled;
        Redraw();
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
    }

    private void SettingsButtonClick()
    {
        _inSettings = !_inSettings;

        // The fan opens where the keys are.
        keysPanelController.UpdateVisible(!_inSettings);
        Redraw();
    }

    private void OnVibroButtonClick()
    {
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

    private void PrivacyPolicyAccepted() => view.UpdateGdpr(gdprRoot.DialogShown && gdprRoot.AcceptPrivacyPolicy);

    private void Redraw() => view.UpdateSettingsView(_inSettings, model.SettingsData);
}
