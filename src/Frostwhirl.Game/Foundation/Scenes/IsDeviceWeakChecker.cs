using System.Text.RegularExpressions;
using Frostwhirl.Platform.Device;

namespace CorvaneCommon;

/// <summary>A device is weak when it runs an old Android. A system that names no API level, such as a desktop, is not.</summary>
public static partial class IsDeviceWeakChecker
{
    private const int FirstStrongApiLevel = 27;

    public static bool IsDeviceWeak
    {
        get => World.Current.Get<Verdict>().IsWeak;
        set => World.Current.Get<Verdict>().IsWeak = value;
    }

    [GeneratedRegex("API-([0-9]{1,3})")]
    private static partial Regex ApiLevel { get; }

    private sealed class Verdict
    {
        public Verdict()
        {
            if (!int.TryParse(ApiLevel.Match(DeviceInfo.Current.OperatingSystem).Groups[1].ValueSpan, out var level))
                return;

            IsWeak = level < FirstStrongApiLevel;
            Log.Info($"Android API level - {level}");
        }

        public bool IsWeak { get; set; }
    }
}
