/*
 * Gives the consent model a small key-value interface and implements it by handing each call to
 * the current preferences.
 */
using Frostwhirl.Engine.Storage;

namespace GDPR;

public interface IDataStorage
{
    /// <summary>
    /// Tells a stored false from a value that was not set; GdprModel's DialogShown and FirstRun
    /// rest on this.
    /// </summary>
    bool HasKey(string key);

    void SetBool(string key, bool value);

    void SetString(string key, string value);

    bool GetBool(string key);

    string GetString(string key);
}

/// <summary>The key-value preferences, with booleans as 1 and 0.</summary>
public sealed class PreferencesDataStorage : IDataStorage
{
    public bool HasKey(string key) => Preferences.Current.Has(key);

    public void SetBool(string key, bool value) => Preferences.Current.SetBool(key, value);

    public void SetString(string key, string value) => Preferences.Current.SetString(key, value);

    public bool GetBool(string key) => Preferences.Current.GetBool(key);

    public string GetString(string key) => Preferences.Current.GetString(key);
}
