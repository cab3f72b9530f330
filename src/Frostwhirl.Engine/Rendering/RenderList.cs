namespace Frostwhirl.Engine.Rendering;

/// <summary>What a renderer needs of a world: the cameras and visuals that are enabled just now.</summary>
public sealed class RenderList
{
    public StepList<Camera> Cameras { get; } = new();
    public StepList<SceneVisual> Visuals { get; } = new();

    /// <summary>When set, it fills every camera's view behind all else.</summary>
    public Material? Sky { get; set; }

    /// <summary>Materials of uncommon shaders, for the renderer to get ready, one a frame, before play needs them.</summary>
    public Queue<Material> Upcoming { get; } = new();
}
