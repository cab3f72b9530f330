using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Frostwhirl.Platform.Device;

/// <summary>Facts about the device and the application. The defaults describe a world that was given none.</summary>
public sealed record DeviceInfo
{
    public static DeviceInfo Current =>
        World.Current.Find<DeviceInfo>()
        ?? World.Current.Provide(new DeviceInfo { CacheFolder = CacheUnder(World.Current.DataFolder) });

    /// <summary>The family of the operating system, such as "Linux".</summary>
    public string Platform { get; init; } = "Headless";

    /// <summary>The operating system's description of itself.</summary>
    public string OperatingSystem { get; init; } = "Headless";

    public string Model { get; init; } = "Desktop";

    /// <summary>The screen's density, or 0 where it is not known.</summary>
    public float DotsPerInch { get; init; }

    /// <summary>The system's language and region.</summary>
    public CultureInfo Culture { get; init; } = English;

    public string AppName { get; init; } = "Frostwhirl";
    public string AppVersion { get; init; } = typeof(DeviceInfo).Assembly.GetName().Version!.ToString(3);

    public bool IsDebugBuild { get; init; } =
        typeof(DeviceInfo).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()?.Configuration == "Debug";

    /// <summary>For files that can be fetched or made again. It may not exist yet.</summary>
    public required string CacheFolder { get; init; }

    public static DeviceInfo OfThisMachine(string dataFolder) =>
        new()
        {
            Platform =
                System.OperatingSystem.IsWindows() ? "Windows"
                : System.OperatingSystem.IsMacOS() ? "macOS"
                : "Linux",
            OperatingSystem = RuntimeInformation.OSDescription,
            Model = $"Desktop {RuntimeInformation.OSArchitecture}",
            Culture = CultureInfo.CurrentUICulture,
            CacheFolder = CacheUnder(dataFolder),
        };

    private static readonly CultureInfo English = EnglishOrInvariant();

    // A system without culture data knows only the invariant culture, which is English enough.
    private static CultureInfo EnglishOrInvariant()
    {
        try
        {
            return CultureInfo.GetCultureInfo("en-US");
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }

    private static string CacheUnder(string dataFolder) => Path.Combine(dataFolder, "Temporary");
}
