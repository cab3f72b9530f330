using Frostwhirl.Platform.Device;

namespace Ads.Service.Mediation;

/// <summary>The library's key and ad units in each of the two stores.</summary>
public sealed record AdsPlatformSettings(LibraryAdsSettings Ios, LibraryAdsSettings Android)
    : PlatformValue<LibraryAdsSettings>(Ios, Android);

/// <summary>A mediated network's id in each of the two stores.</summary>
public sealed record MediationPlatformSettings(string Ios, string Android) : PlatformValue<string>(Ios, Android);
