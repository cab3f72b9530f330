namespace Frostwhirl.Platform.Remote;

/// <summary>Tuning values that the game's operators can change without a release.</summary>
public interface IRemoteSettings
{
    /// <summary>New values have arrived.</summary>
    event Action? Updated;

    /// <summary>Asks for the latest values. When none can be had, the ones held stay.</summary>
    Task Refresh();

    bool Has(string key);

    /// <summary>The value as a string, int, float or bool; null when it is missing or is not of that type.</summary>
    object? Get(string key, Type type);
}
