namespace Frostwhirl.Engine.Slicing;

/// <summary>How the caps that close a cut look.</summary>
/// <param name="Uv">
/// From a point of a cap and the cap's outward normal to its texture. Pieces keep the space of the uncut mesh, so the
/// mapping holds however often they are cut again.
/// </param>
public sealed record CutFace(Func<Vector3, Vector3, Vector2> Uv)
{
    /// <summary>The sub-mesh that takes the caps; it is added to a mesh that lacks it.</summary>
    public int SubMesh { get; init; } = 1;

    /// <summary>Roughly how far apart a cap's inner vertices are. A mapping that is not linear needs them.</summary>
    public float Spacing { get; init; } = float.PositiveInfinity;

    /// <summary>The caps' finish, in a mesh that carries finishes.</summary>
    public Vector4 Finish { get; init; }
}
