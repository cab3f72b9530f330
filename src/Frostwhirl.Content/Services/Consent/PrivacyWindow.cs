/*
 * Builds the privacy window as two layers that fill the same screen: the sharing choices, and a
 * question that confirms them. The parts of both go to one PrivacySettingsWindowView, and the
 * cards come from ChoiceCard, here with link lists in place of descriptions.
 */
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using GDPR;

namespace Frostwhirl.Content.Services.Consent;

/// <summary>The sharing choices again, from the settings fan.</summary>
internal static class PrivacyWindow
{
    public static void Build(SceneObject root)
    {
        var choices = root.ChildFilling("Choices");
        var panel = choices.Dialog("privacy_title", 1020, Metrics.ContentWidth - 24);
        panel.Paragraph("privacy_explanation", 800, 110, 38).FromTop(170);
        var adverts = ChoiceCard.Adverts(panel, 140);
        var statistics = ChoiceCard.Statistics(panel, -114);

        var confirmation = root.ChildFilling("Confirmation").Hidden();
        var question = confirmation.Dialog("privacy_confirm_title", 660, 860);
        question.Paragraph("privacy_confirm_text", 720, 200, 42).FromTop(220);
        // Showing or hiding the confirmation is enough to swap the layers, as the choices are made
        // its opposite here. Setting choices.Active elsewhere would be overwritten. The callback
        // sits on the root because either layer may be inactive.
        root.Idling(_ => choices.Active = !confirmation.Active);

        root.Add(
            new PrivacySettingsWindowView
            {
                ShareAdvertisementDataToggle = adverts.Switch(),
                AdsPartnersLinks = adverts.LinkList(),
                ShareAnalyticsAndSupportDataToggle = statistics.Switch(),
                AnalyticsPartnersLinks = statistics.LinkList(),
                SaveMyChoicesButton = panel.WideButton("privacy_save", width: 480).FromBottom(150),
                BackToSettingsButton = panel.CloseButton(),
                ConfirmationScreen = confirmation,
                ConfirmChangesButton = question.WideButton("privacy_confirm", width: 520).FromBottom(230),
                BackToChoicesButton = question.DeclineButton("privacy_back").FromBottom(92),
            }
        );
    }
}
