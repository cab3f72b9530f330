namespace Frostwhirl.Engine;

/// <summary>A world's assets: each is made on first use and then kept.</summary>
public sealed class AssetLibrary(AssetCatalog catalog)
{
    private readonly Dictionary<object, object> _made = [];

    public bool Has(string path) => _made.ContainsKey(path) || catalog.MakerOf(path) is not null;

    /// <summary>Puts an asset at a path for this world alone, whatever the catalogue has there.</summary>
    public void Supply(string path, object asset) => _made[path] = asset;

    public T Load<T>(string path)
        where T : class
    {
        var asset =
            _made.GetValueOrDefault(path)
            ?? Keep(path, catalog.MakerOf(path) ?? throw new KeyNotFoundException($"There is no asset at \"{path}\"."));
        return asset as T
            ?? throw new InvalidCastException($"\"{path}\" is a {asset.GetType().Name}, not a {typeof(T).Name}.");
    }

    /// <summary>The world's one instance of something that needs no path, such as a material that play recolours.</summary>
    public T Keep<T>(object key, Func<T> make)
        where T : class
    {
        if (!_made.TryGetValue(key, out var asset))
            _made[key] = asset = make();
        return (T)asset;
    }
}
