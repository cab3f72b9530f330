using Frostwhirl.Platform.Web;

namespace Frostwhirl.Content.Services;

/// <summary>Every file under Resources/Web is served in-process as "local:" followed by its name.</summary>
public static class WebDocuments
{
    public static void Register(AssetCatalog catalog)
    {
        foreach (var path in ContentFiles.Under(WebDocument.Folder))
            catalog.Add(path, () => Read(path));
    }

    private static WebDocument Read(string path)
    {
        using var file = ContentFiles.Open(path);
        var body = new byte[file.Length];
        file.ReadExactly(body);
        return new WebDocument(body);
    }
}
