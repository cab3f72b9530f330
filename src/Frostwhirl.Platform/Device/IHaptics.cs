namespace Frostwhirl.Platform.Device;

public enum HapticType
{
    LightImpact,
    MediumImpact,
    HeavyImpact,
}

/// <summary>The device's vibration motor. A world that was given none, as on a desktop, stays still.</summary>
public interface IHaptics
{
    static IHaptics? Current => World.Current.Find<IHaptics>();

    void Play(HapticType type);
}
