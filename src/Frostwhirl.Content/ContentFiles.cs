/*
 * Reads embedded resources by their manifest names, as a list, stream, text or JSON. ReadJson
 * builds on ReadText and that on Open, so a missing file fails in one place.
 */
using Newtonsoft.Json;

namespace Frostwhirl.Content;

/// <summary>The files under Resources/, which are built into this assembly.</summary>
public static class ContentFiles
{
    /// <summary>
    /// The added slash keeps "Shop" from matching "Shopping/", and ordinal sorting gives the same
    /// order in every culture.
    /// </summary>
    public static IEnumerable<string> Under(string folder) =>
        typeof(ContentFiles)
            .Assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(folder + "/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);

    /// <summary>
    /// The path must match exactly, case included. The caller disposes the stream.
    /// </summary>
    public static Stream Open(string path) =>
        typeof(ContentFiles).Assembly.GetManifestResourceStream(path)
        ?? throw new FileNotFoundException($"There is no content file \"{path}\".");

    public static string ReadText(string path)
    {
        // Disposing the reader closes the stream too.
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }

    public static T ReadJson<T>(string path, params JsonConverter[] converters) =>
        SettingsJson.Read<T>(path, ReadText(path), converters);

    /// <summary>Registers the settings asset kept in Resources/&lt;path&gt;.json.</summary>
    public static AssetCatalog AddSettings<T>(this AssetCatalog catalog, string path, params JsonConverter[] converters)
        where T : class => catalog.Add(path, () => ReadJson<T>(path + ".json", converters));
}
