namespace Frostwhirl.Engine;

/// <summary>A recipe for an object and everything below it.</summary>
/// <param name="build">Adds components and children to the new root.</param>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Makes the root's transform, for a template whose root is more than a point in space.</summary>
    public Func<Transform> MakeTransform { get; init; } = static () => new Transform();

    /// <summary>Builds a copy in its parent's local space. No creation step runs until all of it is built and prepared.</summary>
    /// <param name="prepare">The place to inject the new components.</param>
    public SceneObject Spawn(Transform? parent = null, Action<SceneObject>? prepare = null)
    {
        var root = new SceneObject(
            name,
            parent ?? World.Current.Scenes.Active.Root.Transform,
            MakeTransform(),
            dormant: true
        );
        try
        {
            build(root);
            prepare?.Invoke(root);
        }
        catch
        {
            root.DestroyNow();
            throw;
        }
        root.Wake();
        return root;
    }

    public override string ToString() => name;
}
