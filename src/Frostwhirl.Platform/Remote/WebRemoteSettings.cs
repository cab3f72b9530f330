/*
 * Holds the last applied set of values and answers typed lookups from it. Refresh fetches a
 * document and passes it to Apply, which swaps the whole set and then raises Updated; a failed
 * fetch leaves the set alone.
 */
namespace Frostwhirl.Platform.Remote;

/// <summary>Remote settings from one JSON object of keys and values, at the address in the settings.</summary>
public sealed class WebRemoteSettings : IRemoteSettings
{
    private Dictionary<string, object?> _values = [];

    public event Action? Updated;

    public async Task Refresh()
    {
        var answer = await Outside.Web.Get(Outside.Settings.RemoteSettingsUrl);
        if (answer.TryRead(out Dictionary<string, object?>? values))
            Apply(values);
        else
            Log.Warning($"Remote settings are unchanged: {(answer.Failed ? answer.Description : "not a JSON object")}");
    }

    /// <summary>Replaces the values held, as a fetched document does.</summary>
    public void Apply(Dictionary<string, object?> values)
    {
        // Swapped before the handlers run, so that they read the new values.
        _values = values;
        foreach (var handler in Delegate.EnumerateInvocationList(Updated))
            Guard.Run(handler);
    }

    public bool Has(string key) => _values.ContainsKey(key);

    /// <summary>
    /// JSON whole numbers arrive as long and fractions as double. So 5 can be read as int or float,
    /// while 3000000000 or 2.5 asked for as int gives null.
    /// </summary>
    public object? Get(string key, Type type) =>
        _values.GetValueOrDefault(key) switch
        {
            long whole and >= int.MinValue and <= int.MaxValue when type == typeof(int) => (int)whole,
            long whole when type == typeof(float) => (float)whole,
            double number when type == typeof(float) && float.IsFinite((float)number) => (float)number,
            { } value when value.GetType() == type => value,
            _ => null,
        };
}
