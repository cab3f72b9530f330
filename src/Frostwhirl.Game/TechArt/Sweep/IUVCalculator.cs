namespace CorvaneCommon.Geometry;

/// <summary>The rule that gives the vertices of a tube's ring their UVs.</summary>
public interface IUVCalculator
{
    /// <param name="sectorUVs">The cross-section's own UV of this vertex.</param>
    /// <param name="vertices">The whole ring, already placed.</param>
    /// <param name="t">The place along the path.</param>
    Vector4 Calculate(
        Vector3 position,
        Vector2 size,
        Quaternion rotation,
        Vector2 sectorUVs,
        Vector3[] vertices,
        int index,
        float t
    );
}

/// <summary>U across the cross-section, V along the path.</summary>
public sealed class DefaultUVCalculator : IUVCalculator
{
    public Vector4 Calculate(
        Vector3 position,
        Vector2 size,
        Quaternion rotation,
        Vector2 sectorUVs,
        Vector3[] vertices,
        int index,
        float t
    ) => new(sectorUVs.X, t, 0, 0);
}
