using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Frostwhirl.Engine.Storage;

/// <summary>
/// Small values by key, kept in one file under the data folder. Every change is written at once, on the save writer's
/// thread. A key that holds another kind of value than the one asked for reads as absent. A change that would take the
/// file over its limit is refused, and the value is left as it was.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    // As for settings.json: far more than a few small values need, and little to hold in memory.
    private const int MaxFileBytes = 64 * 1024;

    private readonly SafeFile _file = new(Path.Combine(World.Current.DataFolder, FileName), MaxFileBytes);
    private readonly SaveWriter _writer = SaveWriter.Current;
    private JObject _values = [];

    public Preferences()
    {
        if (_file.Load(text => _values = StoredJson.ParseObject(text)) == SafeFileLoad.Damaged)
            Save();
    }

    public static Preferences Current => World.Current.Get<Preferences>();

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        ValueOf(key) is long number and >= int.MinValue and <= int.MaxValue ? (int)number : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        ValueOf(key) is double number && float.IsFinite((float)number) ? (float)number : fallback;

    public string GetString(string key, string fallback = "") => ValueOf(key) as string ?? fallback;

    /// <summary>A switch is stored as the whole number 1 or 0.</summary>
    public bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public void SetInt(string key, int value) => Set(key, new JValue((long)value));

    public void SetFloat(string key, float value) => Set(key, new JValue((double)value));

    public void SetString(string key, string value) => Set(key, new JValue(value));

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public void Remove(string key)
    {
        if (_values.Remove(key))
            Save();
    }

    private object? ValueOf(string key) => (_values[key] as JValue)?.Value;

    private void Set(string key, JValue value)
    {
        var before = _values[key];
        _values[key] = value;
        if (Save())
            return;

        if (before is null)
            _values.Remove(key);
        else
            _values[key] = before;
    }

    /// <returns>Whether the text is within the file's limit, and so handed to the writer.</returns>
    private bool Save()
    {
        var text = _values.ToString(Formatting.Indented);
        if (_file.TooLarge(SafeFile.Utf8.GetBytes(text)) is { } refusal)
        {
            Log.Error($"Cannot save {_file.FilePath}: {refusal}");
            return false;
        }
        _writer.Write(_file, text);
        return true;
    }
}
