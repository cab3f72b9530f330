/*
 * Plays haptics while a stored switch is on. Initialize loads the switch into a field, which
 * PlayVibration checks on each call without going back to the preferences.
 */
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Storage;
using Frostwhirl.Platform.Device;

namespace CorvaneCommon.Vibration;

/// <summary>Haptics behind a switch that is kept in the preferences.</summary>
public sealed class VibrationController : IStartingService
{
    private const string SwitchKey = "isVibrationEnabledKey";

    private bool _isVibrationEnabled;

    public bool IsVibrationEnabled
    {
        get => _isVibrationEnabled;
        // The inner assignment keeps the field and the stored value in step.
        set => Preferences.Current.SetBool(SwitchKey, _isVibrationEnabled = value);
    }

    /// <summary>
    /// Before this runs the field is false, so nothing plays; with no saved value it becomes true.
    /// </summary>
    public void Initialize() => _isVibrationEnabled = Preferences.Current.GetBool(SwitchKey, fallback: true);

    /// <summary>
    /// A false isEnabledOnAndroid silences the call on every platform, as no platform is checked
    /// here.
    /// </summary>
    public void PlayVibration(HapticType hapticType, bool isEnabledOnAndroid)
    {
        if (_isVibrationEnabled && isEnabledOnAndroid)
            IHaptics.Current?.Play(hapticType);
    }
}

public sealed class VibrationInstaller : IInstaller
{
    public void InstallBindings(Container container) =>
        container.Single<VibrationController>().WithInterfaces().AtStart();
}
