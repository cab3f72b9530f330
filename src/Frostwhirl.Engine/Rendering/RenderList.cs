namespace Frostwhirl.Engine.Rendering;

/// <summary>What a renderer needs of a world: the cameras and meshes that are enabled just now.</summary>
public sealed class RenderList
{
    public StepList<Camera> Cameras { get; } = new();
    public StepList<MeshView> Meshes { get; } = new();
}
