/*
 * Divides the screen's diagonal by its density: 2000 pixels at 200 dots per inch is 10 inches, a
 * tablet; a density of zero means no tablet.
 */
using Frostwhirl.Platform.Device;

namespace Ads.Service.Mediation;

public static class DeviceChecker
{
    private const float LargestPhoneInches = 6;

    public static bool IsTablet() =>
        DeviceInfo.Current.DotsPerInch is > 0 and var density
        && World.Current.ScreenSize.Length() / density > LargestPhoneInches;
}
