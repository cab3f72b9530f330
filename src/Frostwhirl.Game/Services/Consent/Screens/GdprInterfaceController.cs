/*
 * Connects the consent dialog's buttons and switches to their actions and fills in its texts. The
 * privacy policy switch enables the confirm button, and confirming hands both sharing choices to
 * GdprController, brings back the banner and destroys the dialog.
 */
using Frostwhirl.Platform.Device;
using Integration.Ads;

namespace GDPR;

/// <summary>The consent dialog stays until it is confirmed, which takes accepting the privacy policy.</summary>
public sealed class GdprInterfaceController(
    GdprInterfaceView view,
    GdprController gdprController,
    GdprLinksSettings gdprLinksSettings,
    AdsService adsService
)
{
    /// <param name="minAge">The age of consent, in words.</param>
    public void Initialize(string minAge)
    {
        view.ConfirmButton.Clicked += OnConfirmButtonClick;
        // The switch also announces its value once as it starts, which gives the confirm button
        // its first state when this handler is already attached.
        view.AcceptPrivacyPolicy.OnValueChanged += OnPrivacyPolicyAcceptChange;
        view.OpenPrivacyPolicy.Clicked += OnOpenPrivacyPolicyClick;
        view.LearnMoreButton.Clicked += OnOpenPrivacyPolicyClick;
        view.OpenAnalyticsPartners.Clicked += OnOpenAnalyticsPartnersClick;
        view.OpenAdvertisementsPartners.Clicked += OnOpenAdvertisementsPartnersClick;
        view.ClosePartnersLinks.Clicked += OnClosePartnersLinksClick;

        InitializePartnersLink();
        // Appends to the text the label already has, so a second call would add the app name
        // again.
        view.WelcomeText.Text += $"\n<color=#4CD964><size=80>{DeviceInfo.Current.AppName}";
        view.ExplanationText.Text = gdprLinksSettings.ExplanationText;
        // With the word sixteen, "over <age>" becomes "over sixteen".
        view.PrivacyPolicyText.Text = gdprLinksSettings.PrivacyPolicyDescription.Replace("<age>", minAge);
        view.AdvertisementText.Text = gdprLinksSettings.AdvertisementDescription;
        view.AnalyticsText.Text = gdprLinksSettings.AnalyticsDescription;
    }

    private void InitializePartnersLink()
    {
        view.AdvertisementPartnersLinks.Text = gdprLinksSettings.GetAdsUrlsText();
        view.AnalyticsAndSupportPartnersLinks.Text = gdprLinksSettings.GetSupportUrlsText();
    }

    private void OnPrivacyPolicyAcceptChange(bool accept) => view.ConfirmButton.Interactable = accept;

    private void OnOpenPrivacyPolicyClick() => Links.Open(gdprLinksSettings.PrivacyPolicyURL);

    private void OnOpenAdvertisementsPartnersClick() => ShowPartners(true);

    /// <summary>
    /// Both partner buttons open the same block, whose two lists were filled in Initialize.
    /// </summary>
    private void OnOpenAnalyticsPartnersClick() => ShowPartners(true);

    private void OnClosePartnersLinksClick() => ShowPartners(false);

    /// <summary>
    /// Just one of the two blocks is active after this: true hides the switches and shows the
    /// links, false does the reverse.
    /// </summary>
    private void ShowPartners(bool shown) => (view.CheckMarks.Active, view.PartnersLinks.Active) = (!shown, shown);

    private void OnConfirmButtonClick()
    {
        // Comes before the banner, so the choices are stored and announced by the time an advert
        // may be shown.
        gdprController.AcceptPrivacyPolicy(view.ShareAdvertisementData.IsOn, view.ShareAnalyticsData.IsOn);
        adsService.TryShowBanner();
        view.Object.Destroy();
    }
}
