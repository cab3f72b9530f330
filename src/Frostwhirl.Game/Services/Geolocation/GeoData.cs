/*
 * Carries a country and its code, either possibly null; GeolocationChecker falls back on Unknown
 * without an answer.
 */
using Statnova.Utils.Geolocation;

namespace GDPR;

/// <summary>The geolocation service's answer.</summary>
public sealed record GeoData(string? Country, string? CountryCode) : IGeoData
{
    public const string NotAvailable = "n/a";

    public static GeoData Unknown { get; } = new(NotAvailable, NotAvailable);
}
