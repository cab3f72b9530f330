using Frostwhirl.Platform.Device;

namespace Audio;

public enum TaptickValue
{
    NotificationSuccess,
    NotificationWarning,
    NorificationError,
    ImpactLight,
    ImpactMedium,
    ImpactHeavy,
    Selection,
}

/// <summary>Haptic taps from anywhere, at most one in a step.</summary>
public static class TapticBroker
{
    public static bool TaptickDisabled
    {
        get => World.Current.Get<State>().Disabled;
        set => World.Current.Get<State>().Disabled = value;
    }

    /// <summary>Only the three impacts can be felt, but any value uses up the step's turn.</summary>
    public static void Vibrate(TaptickValue value)
    {
        var state = World.Current.Get<State>();
        if (state.Disabled || state.LastStep == World.Current.StepCount)
            return;

        state.LastStep = World.Current.StepCount;
        HapticType? impact = value switch
        {
            TaptickValue.ImpactLight => HapticType.LightImpact,
            TaptickValue.ImpactMedium => HapticType.MediumImpact,
            TaptickValue.ImpactHeavy => HapticType.HeavyImpact,
            _ => null,
        };
        if (impact is { } type)
            IHaptics.Current?.Play(type);
    }

    private sealed class State
    {
        public bool Disabled { get; set; }
        public long LastStep { get; set; }
    }
}
