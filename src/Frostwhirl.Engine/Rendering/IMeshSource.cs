namespace Frostwhirl.Engine.Rendering;

/// <summary>A mesh and its materials that need not exist until they are asked for.</summary>
public interface IMeshSource
{
    Mesh Mesh { get; }
    IReadOnlyList<Material> Materials { get; }
}
