using Frostwhirl.Engine.Injection;
using Frostwhirl.Platform.Device;

namespace Core.Utilities;

/// <summary>Chooses Hindi from the device's culture, for a system that does not report it as its language.</summary>
public sealed class HindiLocalizationOnIOSFix : IStartingService
{
    private const string Code = "hi";

    public void Initialize()
    {
        if (DeviceInfo.Current.Culture.Parent.Name == Code)
            Localisation.Current.SetLanguage("hindi", Code);
    }
}
