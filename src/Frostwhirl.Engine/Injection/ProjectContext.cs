namespace Frostwhirl.Engine.Injection;

/// <summary>The installers of the project context, catalogued under <see cref="Path"/>.</summary>
public sealed record ProjectInstallers(params IInstaller[] Installers)
{
    public const string Path = "ProjectContext";
}

/// <summary>The context that lasts the whole run. It is built when the first scene context asks for it.</summary>
public sealed class ProjectContext : Context
{
    private ProjectContext() { }

    public static ProjectContext Current => World.Current.Find<ProjectContext>() ?? Create(World.Current);

    private static ProjectContext Create(World world)
    {
        var context = world.Provide(world.Scenes.Persistent.Root.Child("Project").Add(new ProjectContext()));
        context.Build(parent: null, world.Assets.Load<ProjectInstallers>(ProjectInstallers.Path).Installers);
        return context;
    }
}
