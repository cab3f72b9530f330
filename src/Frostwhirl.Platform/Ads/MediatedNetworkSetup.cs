using Frostwhirl.Platform.Device;

namespace Frostwhirl.Platform.Ads;

/// <summary>An outside network that a mediation may fill units from.</summary>
/// <param name="Configuration">Holds keys, so it is never logged.</param>
/// <param name="NativeClassName">Its adapter, on a platform where that has to be named.</param>
public sealed record MediatedNetwork(IReadOnlyDictionary<string, string> Configuration, string NativeClassName = "");

/// <summary>Beside an <see cref="AdMediationSetup"/>, adds a network to those that the mediation starts with.</summary>
public abstract class MediatedNetworkSetup : Component
{
    public abstract MediatedNetwork NetworkOptions { get; }
}

public sealed class KeyedNetworkSetup : MediatedNetworkSetup
{
    public string SdkKey { get; set; } = "";

    public override MediatedNetwork NetworkOptions => new(new Dictionary<string, string> { ["key"] = SdkKey });
}

public sealed class AppIdNetworkSetup : MediatedNetworkSetup
{
    public PlatformValue<string> AppId { get; set; } = new("");

    public override MediatedNetwork NetworkOptions => new(new Dictionary<string, string> { ["app"] = AppId.Value });
}
