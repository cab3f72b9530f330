using Frostwhirl.Engine.Rendering;

namespace CorvaneCommon.Geometry;

/// <summary>Tells whether a blade has gone deep enough into a mesh to cut it.</summary>
public static class DepthIntersection
{
    /// <summary>
    /// Whether the vertices within <paramref name="maxDistance"/> of the blade's origin reach further than
    /// <paramref name="requiredDepth"/> to both sides of it. Both are in the blade's own units.
    /// </summary>
    /// <param name="blade">Its x axis is the normal of the cutting plane.</param>
    public static bool Intersect(Transform blade, Transform model, Mesh mesh, float requiredDepth, float maxDistance)
    {
        var toBlade = model.LocalToWorld * blade.WorldToLocal;
        var (min, max) = (0f, 0f);
        foreach (var vertex in mesh.Positions)
        {
            var local = Vector3.Transform(vertex, toBlade);
            if (local.Length() > maxDistance)
                continue;

            (min, max) = (Math.Min(min, local.X), Math.Max(max, local.X));
            if (min < -requiredDepth && max > requiredDepth)
                return true;
        }
        return false;
    }
}
