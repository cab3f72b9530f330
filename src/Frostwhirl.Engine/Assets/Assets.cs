namespace Frostwhirl.Engine;

/// <summary>The current world's templates and settings assets, by resource path.</summary>
public static class Assets
{
    public static bool Has(string path) => World.Current.Assets.Has(path);

    public static T Load<T>(string path)
        where T : class => World.Current.Assets.Load<T>(path);

    /// <inheritdoc cref="AssetLibrary.Keep"/>
    public static T Keep<T>(object key, Func<T> make)
        where T : class => World.Current.Assets.Keep(key, make);

    /// <summary>Starts freeing whatever nothing refers to any more. Call it at a quiet moment, so that play is spared it.</summary>
    public static void ReleaseUnused() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
}
