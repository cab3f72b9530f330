/*
 * Judges by the language of the device's culture, not its whereabouts.
 */
using Frostwhirl.Platform.Device;

namespace Core.Utilities;

public static class DeviceLocation
{
    public static bool IsChinese() => DeviceInfo.Current.Culture.TwoLetterISOLanguageName == "zh";
}
