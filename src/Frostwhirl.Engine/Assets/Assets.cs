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

    /// <summary>
    /// Keeps the collector to its young generations, for the length of a stage where the pause of a full collection
    /// would show; those wait for <see cref="AllowFullCollections"/>, unless memory runs short.
    /// </summary>
    public static void HoldFullCollections() => World.Current.Get<CollectionHold>().Hold();

    public static void AllowFullCollections() => World.Current.Find<CollectionHold>()?.Release();
}
