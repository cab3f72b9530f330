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
) : IInitializable, IDisposable
{
    private bool _inSettings;

    public void Initialize()
    {
        view.SettingsButtonClick += SettingsButtonClick;
        view.SwitchClick += OnSwitchClick;
        view.ContactUsClick += model.SetContactData;
        view.GDPRClick += gdprRoot.ShowPrivacySettings;
        GdprController.PrivacyPolicyAccepted += PrivacyPolicyAccepted;

        foreach (var setting in (SettingType[])[SettingType.Sound, SettingType.Music, SettingType.Vibro])
            Apply(setting, model.SettingsData);
        Redraw();
        PrivacyPolicyAccepted();
    }

    public void Dispose()
    {
        view.SettingsButtonClick -= SettingsButtonClick;
        view.SwitchClick -= OnSwitchClick;
        view.ContactUsClick -= model.SetContactData;
        view.GDPRClick -= gdprRoot.ShowPrivacySettings;
        GdprController.PrivacyPolicyAccepted -= PrivacyPolicyAccepted;
    }

    private static void Apply(SettingType setting, SettingsData data)
    {
        if (setting == SettingType.Sound)
            AudioController.SoundDisabled = data.SoundDisabled;
        else if (setting == SettingType.Music)
            AudioController.MusicDisabled = data.MusicDisabled;
        else
            TapticBroker.TaptickDisabled = data.VibroDisabled;
    }

    private void SettingsButtonClick()
    {
        _inSettings = !_inSettings;

        // The fan opens where the keys are.
        keysPanelController.UpdateVisible(!_inSettings);
        Redraw();
    }

    private void OnSwitchClick(SettingType setting)
    {
        Apply(setting, model.UpdateSettings(setting));
        Redraw();
    }

    private void PrivacyPolicyAccepted() => view.UpdateGdpr(gdprRoot.DialogShown && gdprRoot.AcceptPrivacyPolicy);

    private void Redraw() => view.UpdateSettingsView(_inSettings, model.SettingsData);
}
