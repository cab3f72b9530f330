/*
 * Carries the attribution tracker's results back to the game: notices with a text, and, by a
 * separate call, the store link for a promotion click.
 */
namespace Frostwhirl.Platform.Tracking;

public enum AttributionNotice
{
    ConversionData,
    ConversionDataError,
    ReceiptValidated,
    ReceiptValidationError,
    AppOpenAttribution,
    AppOpenAttributionFailure,
    BillingSuccess,
    BillingFailure,
    InviteLinkGenerated,
}

/// <summary>Hears from the attribution tracker, on the world's thread.</summary>
public interface IAttributionListener
{
    void OnNotice(AttributionNotice notice, string text);

    void OnStoreLinkGenerated(string link);
}
