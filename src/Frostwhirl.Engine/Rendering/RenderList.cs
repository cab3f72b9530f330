namespace Frostwhirl.Engine.Rendering;

/// <summary>What a renderer needs of a world: the cameras and visuals that are enabled just now.</summary>
public sealed class RenderList
{
    public StepList<Camera> Cameras { get; } = new();
    public StepList<Visual> Visuals { get; } = new();
}
