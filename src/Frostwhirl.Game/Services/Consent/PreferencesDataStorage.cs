namespace GDPR;

public interface IDataStorage
{
    bool HasKey(string key);

    void SetBool(string key, bool value);

    void SetString(string key, string value);

    bool GetBool(string key);

    string GetString(string key);
}

/// <summary>The key-value preferences, with booleans as 1 and 0.</summary>
public sealed class PreferencesDataStorage : IDataStorage
{
    public bool HasKey(string key) => Preferences.Has(key);

    public void SetBool(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    public void SetString(string key, string value) => Preferences.SetString(key, value);

    public bool GetBool(string key) => Preferences.GetInt(key) == 1;

    public string GetString(string key) => Preferences.GetString(key);
}
