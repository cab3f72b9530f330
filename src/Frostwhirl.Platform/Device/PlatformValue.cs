namespace Frostwhirl.Platform.Device;

/// <summary>A value that differs between the two phone stores. Any other platform goes by the first.</summary>
public record PlatformValue<T>(T Ios, T Android)
{
    public PlatformValue(T everywhere)
        : this(everywhere, everywhere) { }

    public T Value => DeviceInfo.Current.Platform == "Android" ? Android : Ios;
}
