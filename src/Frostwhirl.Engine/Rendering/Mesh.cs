namespace Frostwhirl.Engine.Rendering;

/// <summary>A run of a mesh's indices that is drawn with one material.</summary>
public readonly record struct SubMesh(int FirstIndex, int IndexCount);

/// <summary>
/// Triangles, clockwise seen from the front. Each vertex array is either empty or as long as <see cref="Positions"/>.
/// Call <see cref="MarkChanged"/> after changing a mesh that is in use.
/// </summary>
public sealed class Mesh
{
    public const int UvChannels = 4;

    /// <summary>Among <see cref="Finishes"/>, leaves a vertex to its material's finish.</summary>
    public static readonly Vector4 NoFinish = new(-1);

    // Every channel but the first.
    private readonly Vector4[][] _wideUvs =
    [
        [],
        [],
        [],
    ];
    private Bounds _bounds;
    private Vector3[]? _boundedPositions;

    public string Name { get; set; } = "";
    public Vector3[] Positions { get; set; } = [];
    public Vector3[] Normals { get; set; } = [];

    /// <summary>Paint; a lit surface reads alpha as baked occlusion, 1 being open. White when empty.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>Gloss, metal, glow and softness. The material's own finish applies when empty.</summary>
    public Vector4[] Finishes { get; set; } = [];

    public int[] Indices { get; set; } = [];

    /// <summary>Empty when the whole mesh takes one material.</summary>
    public SubMesh[] SubMeshes { get; set; } = [];

    /// <summary>Channel 0, where textures lie. It has two components; the other channels have four, for shaders to read.</summary>
    public Vector2[] Uv { get; set; } = [];

    public int Version { get; private set; }
    public int SubMeshCount => Math.Max(1, SubMeshes.Length);

    public Bounds Bounds
    {
        get
        {
            if (_boundedPositions != Positions)
                (_bounds, _boundedPositions) = (Bounds.Of(Positions), Positions);
            return _bounds;
        }
    }

    public SubMesh GetSubMesh(int index) => SubMeshes.Length == 0 ? new SubMesh(0, Indices.Length) : SubMeshes[index];

    /// <summary>For channel 0, a widened copy.</summary>
    public Vector4[] GetUv(int channel) =>
        channel == 0 ? Array.ConvertAll(Uv, uv => uv.AsVector4()) : _wideUvs[channel - 1];

    public void SetUv(int channel, Vector4[] values)
    {
        if (channel == 0)
            Uv = Array.ConvertAll(values, uv => uv.AsVector2());
        else
            _wideUvs[channel - 1] = values;
    }

    public void MarkChanged()
    {
        _boundedPositions = null;
        Version++;
    }

    /// <summary>Gives each vertex the area-weighted mean normal of its triangles.</summary>
    public void ComputeNormals()
    {
        if (Normals.Length != Positions.Length)
            Normals = new Vector3[Positions.Length];
        Array.Clear(Normals);
        for (var i = 0; i < Indices.Length; i += 3)
        {
            var (a, b, c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            var normal = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            Normals[a] += normal;
            Normals[b] += normal;
            Normals[c] += normal;
        }
        // Tiny triangles have tiny sums that still point the right way, so only a true zero is replaced.
        foreach (ref var normal in Normals.AsSpan())
            normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.Up;
        MarkChanged();
    }

    /// <summary>A copy that shares nothing. Generated meshes are shared between worlds, so copy one before changing it.</summary>
    public Mesh Clone()
    {
        var copy = new Mesh
        {
            Name = Name,
            Positions = [.. Positions],
            Normals = [.. Normals],
            Colors = [.. Colors],
            Finishes = [.. Finishes],
            Uv = [.. Uv],
            Indices = [.. Indices],
            SubMeshes = [.. SubMeshes],
        };
        for (var channel = 1; channel < UvChannels; channel++)
            copy.SetUv(channel, [.. GetUv(channel)]);
        return copy;
    }
}
