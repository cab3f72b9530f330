using Frostwhirl.Platform.Ads;
using Frostwhirl.Platform.Device;

namespace Ads.Service.Mediation;

/// <summary>A mediated network that the library describes itself, since the mediation has no setup for it.</summary>
public sealed class MediationNetworkConfig : MediatedNetworkSetup
{
    private const string NativeClassName = "PartnerAdapterConfiguration";

    public MediationPlatformSettings AppID { get; set; } = new("", "");

    public string AdapterConfigurationClassName => DeviceInfo.Current.Platform == "iOS" ? NativeClassName : "";

    public override MediatedNetwork NetworkOptions =>
        new(new Dictionary<string, string> { ["appID"] = AppID.Value }, AdapterConfigurationClassName);
}
