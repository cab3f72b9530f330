/*
 * Holds the parts of the consent dialog and no behaviour of its own; GdprInterfaceController wires
 * the buttons and writes the texts.
 */
using Frostwhirl.Engine.Ui;

namespace GDPR;

/// <summary>The consent dialog.</summary>
public sealed class GdprInterfaceView : Component
{
    /// <summary>
    /// Read only when the dialog is confirmed, so flipping it earlier stores nothing.
    /// </summary>
    public required CustomToggle ShareAdvertisementData { get; init; }
    public required CustomToggle ShareAnalyticsData { get; init; }
    /// <summary>
    /// Its value decides whether ConfirmButton can be pressed.
    /// </summary>
    public required CustomToggle AcceptPrivacyPolicy { get; init; }
    public required Button ConfirmButton { get; init; }
    /// <summary>
    /// Opens the same link as OpenPrivacyPolicy.
    /// </summary>
    public required Button LearnMoreButton { get; init; }
    public required Button OpenPrivacyPolicy { get; init; }
    public required Button OpenAnalyticsPartners { get; init; }
    public required Button OpenAdvertisementsPartners { get; init; }
    public required Button ClosePartnersLinks { get; init; }

    /// <summary>The block of switches, which gives way to <see cref="PartnersLinks"/>.</summary>
    public required SceneObject CheckMarks { get; init; }
    public required SceneObject PartnersLinks { get; init; }
    public required Label AdvertisementPartnersLinks { get; init; }
    public required Label AnalyticsAndSupportPartnersLinks { get; init; }
    /// <summary>
    /// Keeps its own text, to which the app name is added on a new line.
    /// </summary>
    public required Label WelcomeText { get; init; }
    public required Label ExplanationText { get; init; }
    public required Label AdvertisementText { get; init; }
    public required Label AnalyticsText { get; init; }
    public required Label PrivacyPolicyText { get; init; }
}
