/*
 * Runs the privacy window on the stored choices: Show loads them into the switches, and only a
 * confirmed save writes them back. Until then the switches alone hold what the player has changed.
 */
namespace GDPR;

/// <summary>Lets the player change the two sharing choices. Saving with either off asks once more.</summary>
public sealed class PrivacySettingsWindowController(
    GdprModel gdprModel,
    GdprLinksSettings gdprLinksSettings,
    PrivacySettingsWindowView view
)
{
    /// <summary>
    /// Meant to be called once for a view, before Show; GdprRoot does so when it spawns the window.
    /// </summary>
    public void Initialize()
    {
        view.BackToSettingsButton.Clicked += OnBackToSettingsButtonClick;
        view.BackToChoicesButton.Clicked += OnBackToChoicesButtonClick;
        view.SaveMyChoicesButton.Clicked += OnSaveMyChoicesButtonClick;
        view.ConfirmChangesButton.Clicked += OnConfirmChangesButtonClick;
        InitializePartnersLink();
    }

    /// <summary>Always starts from the stored choices, so unsaved changes are dropped.</summary>
    public void Show()
    {
        view.Show();
        InitializeChoices();
    }

    private void InitializePartnersLink()
    {
        view.AdsPartnersLinks.Text = gdprLinksSettings.GetAdsUrlsText();
        view.AnalyticsPartnersLinks.Text = gdprLinksSettings.GetSupportUrlsText();
    }

    private void InitializeChoices()
    {
        view.ShareAdvertisementDataToggle.IsOn = gdprModel.ShareAdvertisementData;
        view.ShareAnalyticsAndSupportDataToggle.IsOn = gdprModel.ShareAnalyticsAndSupportData;
    }

    private void OnSaveMyChoicesButtonClick()
    {
        // With both on, the choices are applied at once. With advertising on and analytics off,
        // nothing is stored until the confirmation screen is answered.
        if (view.ShareAdvertisementDataToggle.IsOn && view.ShareAnalyticsAndSupportDataToggle.IsOn)
            OnConfirmChangesButtonClick();
        else
            view.ConfirmationScreen.Active = true;
    }

    private void OnConfirmChangesButtonClick()
    {
        ApplyChanges();
        view.ConfirmationScreen.Active = false;
        CloseWindow();
    }

    /// <summary>
    /// Returns to the switches as the player left them.
    /// </summary>
    private void OnBackToChoicesButtonClick() => view.ConfirmationScreen.Active = false;

    private void OnBackToSettingsButtonClick() => CloseWindow();

    private void ApplyChanges()
    {
        // These properties raise the model's change events, even for an unchanged value, and
        // GdprController passes them on. The plain properties would store the choice silently.
        gdprModel.ShareAdvertisementDataNotify = view.ShareAdvertisementDataToggle.IsOn;
        gdprModel.ShareAnalyticsAndSupportDataNotify = view.ShareAnalyticsAndSupportDataToggle.IsOn;
    }

    private void CloseWindow() => view.Hide();
}
