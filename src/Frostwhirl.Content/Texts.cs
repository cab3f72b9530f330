namespace Frostwhirl.Content;

/// <summary>The English texts: one file of terms for each feature, under Resources/Texts/en.</summary>
public static class Texts
{
    private static readonly string Path = TextTable.PathOf(Localisation.DefaultCode);

    public static TextTable English { get; } =
        new(
            ContentFiles
                .Under(Path)
                .SelectMany(file => ContentFiles.ReadJson<Dictionary<string, string>>(file))
                .ToDictionary()
        );

    public static void Register(AssetCatalog catalog) => catalog.Add(Path, () => English);
}
