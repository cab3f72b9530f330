namespace Frostwhirl.Engine;

/// <summary>How to make each asset, by resource path. It is filled once and may then be shared by many worlds.</summary>
public sealed class AssetCatalog
{
    private readonly Dictionary<string, Func<object>> _makers = [];

    public AssetCatalog() { }

    /// <summary>Starts as a copy of another catalogue, to be added to or overridden.</summary>
    public AssetCatalog(AssetCatalog other) => _makers = new(other._makers);

    public IEnumerable<string> Paths => _makers.Keys;

    /// <summary>Registers an asset, of which each world makes its own on first use.</summary>
    public AssetCatalog Add(string path, Func<object> make) =>
        _makers.TryAdd(path, make)
            ? this
            : throw new InvalidOperationException($"Two assets share the path \"{path}\".");

    public AssetCatalog Add(string path, Template template) => Add(path, () => template);

    public AssetCatalog Add(SceneRecipe scene) => Add(SceneRecipe.PathOf(scene.Name), () => scene);

    public AssetCatalog Replace(string path, Func<object> make)
    {
        _makers[path] = make;
        return this;
    }

    internal Func<object>? MakerOf(string path) => _makers.GetValueOrDefault(path);
}
