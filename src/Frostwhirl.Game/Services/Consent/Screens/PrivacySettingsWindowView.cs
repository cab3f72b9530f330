/*
 * Holds the parts of the privacy window, which PrivacySettingsWindowController wires and fills.
 */
using Frostwhirl.Engine.Ui;
using UI.Windows;

namespace GDPR;

public sealed class PrivacySettingsWindowView : BaseWindowView
{
    /// <summary>
    /// Shown when saving with either switch off, and hidden again by ConfirmChangesButton or
    /// BackToChoicesButton.
    /// </summary>
    public required SceneObject ConfirmationScreen { get; init; }
    public required CustomToggle ShareAdvertisementDataToggle { get; init; }
    public required CustomToggle ShareAnalyticsAndSupportDataToggle { get; init; }
    public required Label AdsPartnersLinks { get; init; }
    public required Label AnalyticsPartnersLinks { get; init; }
    public required Button SaveMyChoicesButton { get; init; }
    /// <summary>
    /// Closes the window without storing the switches.
    /// </summary>
    public required Button BackToSettingsButton { get; init; }
    public required Button BackToChoicesButton { get; init; }
    public required Button ConfirmChangesButton { get; init; }
}
