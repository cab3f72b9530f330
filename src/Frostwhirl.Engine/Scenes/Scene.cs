namespace Frostwhirl.Engine;

/// <summary>A loaded scene: a tree of objects that come and go together.</summary>
public sealed class Scene
{
    internal Scene(string name, World world)
    {
        Name = name;
        Root = new SceneObject(this, world);
    }

    public string Name { get; }
    public SceneObject Root { get; }
}

/// <summary>The recipe for a scene. It is catalogued under <see cref="PathOf"/> its name.</summary>
public sealed record SceneRecipe(string Name, Action<SceneObject> Build)
{
    public const string Folder = "Scenes/";

    public static string PathOf(string name) => Folder + name;
}

/// <summary>A component on a scene's root that runs once the scene is built, before any creation step.</summary>
public interface IScenePreparer
{
    void Prepare(Scene scene);
}
