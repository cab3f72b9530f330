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

    /// <summary>The Android API level that the system names, or 0 when it names none.</summary>
    public static int AndroidAPILevel => World.Current.Get<Verdict>().Level;

    [GeneratedRegex("API-([0-9]{1,3})")]
    private static partial Regex ApiLevel { get; }

    private sealed class Verdict
    {
        public Verdict()
        {
            if (!int.TryParse(ApiLevel.Match(DeviceInfo.Current.OperatingSystem).Groups[1].ValueSpan, out var level))
                return;

            (Level, IsWeak) = (level, level < FirstStrongApiLevel);
            Log.Info($"Android API level - {level}");
        }

        public int Level { get; }
        public bool IsWeak { get; set; }
    }
}
