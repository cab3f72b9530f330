namespace GDPR;

/// <summary>Lets the player change the two sharing choices. Saving with either off asks once more.</summary>
public sealed class PrivacySettingsWindowController(
    GdprModel gdprModel,
    GdprLinksSettings gdprLinksSettings,
    PrivacySettingsWindowView view
)
{
    public void Initialize()
    {
        view.BackToSettingsButton.Clicked += view.Hide;
        view.BackToChoicesButton.Clicked += () => view.ConfirmationScreen.Active = false;
        view.SaveMyChoicesButton.Clicked += OnSaveMyChoicesButtonClick;
        view.ConfirmChangesButton.Clicked += ApplyAndClose;
        view.AdsPartnersLinks.Text = gdprLinksSettings.GetAdsUrlsText();
        view.AnalyticsPartnersLinks.Text = gdprLinksSettings.GetSupportUrlsText();
    }

    /// <summary>Always starts from the stored choices, so unsaved changes are dropped.</summary>
    public void Show()
    {
        view.Show();
        view.ShareAdvertisementDataToggle.IsOn = gdprModel.ShareAdvertisementData;
        view.ShareAnalyticsAndSupportDataToggle.IsOn = gdprModel.ShareAnalyticsAndSupportData;
    }

    private void OnSaveMyChoicesButtonClick()
    {
        if (view.ShareAdvertisementDataToggle.IsOn && view.ShareAnalyticsAndSupportDataToggle.IsOn)
            ApplyAndClose();
        else
            view.ConfirmationScreen.Active = true;
    }

    private void ApplyAndClose()
    {
        gdprModel.ShareAdvertisementDataNotify = view.ShareAdvertisementDataToggle.IsOn;
        gdprModel.ShareAnalyticsAndSupportDataNotify = view.ShareAnalyticsAndSupportDataToggle.IsOn;
        view.ConfirmationScreen.Active = false;
        view.Hide();
    }
}
