using CorvaneCommon.Geometry;
using Frostwhirl.Engine.Rendering;

namespace MeshSqueezer;

/// <summary>
/// Makes a squeezed tube look round. Its own normals do not turn with its rings, so what is drawn takes them from its
/// shape; its grooves and its underside are shaded as a modelled thing's would be.
/// </summary>
internal sealed class RopeShading
{
    /// <summary>How open to the light the bottom of the deepest groove is.</summary>
    private const float GrooveOpenness = 0.4f;

    private readonly float[] _openness;
    private Color[] _colors = [];

    public RopeShading(SimpleMesh segment)
    {
        var radii = Array.ConvertAll(segment.Vertices, vertex => vertex.Length());
        var (ridge, groove) = (radii.Max(), radii.Min());
        _openness = Array.ConvertAll(
            radii,
            radius => Maths.Lerp(1, GrooveOpenness, Maths.InverseLerp(ridge, groove, radius))
        );
    }

    public void Apply(Mesh mesh)
    {
        mesh.ComputeNormals();
        if (_colors.Length != mesh.Normals.Length)
            _colors = new Color[mesh.Normals.Length];
        for (var i = 0; i < _colors.Length; i++)
            _colors[i] = Color.White.WithAlpha(_openness[i % _openness.Length] * Maths.Saturate(1 + mesh.Normals[i].Y));
        mesh.Colors = _colors;
    }
}
