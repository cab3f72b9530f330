/*
 * Builds the consent dialog: a decorated backdrop, a panel with three choice cards, and a second
 * set of cards listing partners. It makes no decisions about consent; the controls are gathered
 * into a GdprInterfaceView, which is given both sets as whole groups. The one behaviour added here
 * is the look of the confirm button, which follows its Interactable state.
 */
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using GDPR;

namespace Frostwhirl.Content.Services.Consent;

/// <summary>The first thing a new player sees.</summary>
internal static class ConsentDialog
{
    /// <summary>
    /// The distance between the centres of neighbouring cards. A card is 232 high, so 254 leaves a
    /// gap of 22.
    /// </summary>
    private const float CardStep = 254;

    public static void Build(SceneObject root)
    {
        root.DottedBackdrop(Wash.Blush);
        var hero = root.Group("Hero").At(0, 745);
        hero.Halo(760);
        hero.Sparkles(760, 380);
        hero.Icon(Sprites.Cone, 250).At(-265, -45).Tilted(14).Object.Bobbing(8, seconds: 3.1f);
        hero.Icon(Sprites.Sundae, 250).At(265, -45).Tilted(-12).Object.Bobbing(8, seconds: 2.7f);
        hero.Icon(Sprites.RolledIceCream, 340).At(0, 10).Object.Bobbing(8);

        var panel = root.Panel(Metrics.ContentWidth, 1510).At(0, -140).PoppingIn();
        var welcome = panel.Title("consent_welcome", Palette.Mint, FontSizes.Price).FromTop(136);
        // Only the height changes; the width that Title chose is kept.
        welcome.Rect.Size = welcome.Rect.Size with { Y = 190 };

        var choices = panel.Group("Choices").At(0, -82);
        var adverts = ChoiceCard.Adverts(choices, CardStep);
        var statistics = ChoiceCard.Statistics(choices, 0);
        var policy = ChoiceCard.Policy(choices, -CardStep);

        // The partner lists lie at the same centre as the choices and start hidden. The two groups
        // would overlap if both were shown, so whatever reveals one has to hide the other.
        var partners = panel.Group("Partners").At(0, -82).Hidden();
        partners.Paragraph("consent_partners_note", 820, 100, 36).At(0, 305);

        root.Add(
            new GdprInterfaceView
            {
                WelcomeText = welcome,
                ExplanationText = panel.Paragraph(null, 860, 150, 36).FromTop(312),
                LearnMoreButton = ChoiceCard.Link(panel, "consent_learn_more").FromTop(414),
                CheckMarks = choices,
                AdvertisementText = adverts.Description(),
                OpenAdvertisementsPartners = adverts.Link("consent_partners"),
                ShareAdvertisementData = adverts.Switch(),
                AnalyticsText = statistics.Description(),
                OpenAnalyticsPartners = statistics.Link("consent_partners"),
                ShareAnalyticsData = statistics.Switch(),
                PrivacyPolicyText = policy.Description(),
                OpenPrivacyPolicy = policy.Link("consent_read_policy"),
                AcceptPrivacyPolicy = policy.Switch(),
                PartnersLinks = partners,
                AdvertisementPartnersLinks = ChoiceCard.Adverts(partners, 120).LinkList(),
                AnalyticsAndSupportPartnersLinks = ChoiceCard.Statistics(partners, 120 - CardStep).LinkList(),
                ClosePartnersLinks = partners.WideButton("consent_back", Palette.Sky, 320, 100).At(0, -335),
                ConfirmButton = ConfirmButton(panel),
            }
        );
    }

    /// <summary>While it is locked it is grey, and a line below says what unlocks it.</summary>
    private static Button ConfirmButton(SceneObject panel)
    {
        var button = panel.WideButton("consent_confirm").FromBottom(180);
        var hint = panel.Text("consent_hint", FontSizes.Caption, 800).Tinted(Palette.Cream.Ink).FromBottom(64);
        var (face, caption, size) = (button.Face, button.Caption, button.Rect.Size);
        // The ready look is taken from the button as it was built, before anything greys it. The
        // locked look copies the outline and changes only its colour, so the ready one stays
        // intact. The caption must have an outline here, or reading its Value throws.
        var ready = (face.Sprite, caption.Outline);
        var locked = (
            Skins.Button(Palette.Steel, size.X, size.Y),
            caption.Outline!.Value with
            {
                Color = Palette.Steel.Ink,
            }
        );
        // The look is worked out from Interactable again and again instead of on an event, so it
        // holds whichever code locks or unlocks the button. The hint fades to alpha 0 rather than
        // being switched off.
        button.Object.Idling(_ =>
        {
            (face.Sprite, caption.Outline) = button.Interactable ? ready : locked;
            hint.Alpha = button.Interactable ? 0 : 1;
        });
        return button;
    }
}
