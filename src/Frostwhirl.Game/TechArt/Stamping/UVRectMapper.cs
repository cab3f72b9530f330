using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Ui;

namespace CorvaneCommon.Geometry;

public static class UVRectMapper
{
    /// <summary>Lays a texture on a mesh from above, so that it covers a rectangle of the world's x and z.</summary>
    public static void Map(Transform transform, Mesh mesh, Area rect)
    {
        mesh.Uv = [.. mesh.Positions.Select(position => rect.ShareOf(transform.PointToWorld(position).XZ))];
        mesh.MarkChanged();
    }
}
