using Frostwhirl.Content;

namespace Frostwhirl.Workbench;

/// <summary>A scene for developers only. Each class in the Scenes folder is found by itself.</summary>
public abstract class WorkbenchScene(string name)
{
    /// <summary>The name that starts the game from its beginning.</summary>
    public const string Game = "game";

    public static IReadOnlyList<WorkbenchScene> All { get; } = [.. Discovery.All<WorkbenchScene>()];

    /// <summary>The workbench's own scenes, then the game's.</summary>
    public static IEnumerable<string> Names =>
        [
            Game,
            .. All.Select(scene => scene.Name),
            .. GameContent
                .Catalog.Paths.Where(path => path.StartsWith(SceneRecipe.Folder, StringComparison.Ordinal))
                .Select(path => path[SceneRecipe.Folder.Length..]),
        ];

    public string Name => name;

    /// <summary>Opens any of the <see cref="Names"/> in a host's world.</summary>
    public static void Open(string name, HeadlessHost host)
    {
        if (!Names.Contains(name))
            throw new ArgumentException($"There is no scene \"{name}\".");

        if (All.FirstOrDefault(scene => scene.Name == name) is { } own)
            own.Open(host);
        else
            host.World.Scenes.Load(name == Game ? GameContent.FirstScene : name);
        host.Step();
    }

    /// <summary>Override to start the game or step it to some moment, in place of building a scene or beside that.</summary>
    protected virtual void Open(HeadlessHost host) => host.World.Scenes.Open(new SceneRecipe(name, Build));

    protected virtual void Build(SceneObject root) { }
}
