namespace CorvaneCommon.Geometry;

/// <summary>
/// Sweeps a flat cross-section (the sector) along a path. The tube's vertices come in blocks as long as the sector:
/// the start cap, the first ring, then one for each added ring. The far end stays open.
/// </summary>
public sealed class PathMeshBuilder
{
    private (Vector3[] Vertices, Vector3[] Normals, Vector4[] Uvs, int[] Tris) _sector;
    private (Vector3[] Vertices, Vector3[] Normals, Vector4[] Uvs) _block;
    private int[] _band = [];

    public SimpleMesh Mesh { get; private set; } = new(1);
    public IUVCalculator UVCalculator { get; init; } = new DefaultUVCalculator();

    /// <summary>Begins a new tube. The previous one stays with whoever holds it.</summary>
    public void Init(SimpleMesh sector)
    {
        var count = sector.VCount;
        Mesh = new(1);
        _sector = (sector.Vertices, sector.Normals, sector.GetUV(0), sector.Tris);
        _block = (new Vector3[count], new Vector3[count], new Vector4[count]);
        _band = [.. Enumerable.Range(0, count).SelectMany(side => Quad(side, (side + 1) % count))];

        // Negative indices reach back into the previous ring.
        int[] Quad(int from, int to) => [from - count, from, to - count, to - count, from, to];
    }

    public void StartPath(Vector3 position, Vector2 size, Quaternion rotation)
    {
        AddFace(position, size, rotation, forward: false);
        Place(position, size, rotation);
        for (var i = 0; i < _block.Uvs.Length; i++)
            _block.Uvs[i] = _sector.Uvs[i] with { Y = 0 };
        Append([]);
    }

    /// <summary>Adds a cap that faces along the path, or back down it.</summary>
    public void AddFace(Vector3 position, Vector2 size, Quaternion rotation, bool forward)
    {
        Place(position, size, rotation);
        Array.Fill(_block.Normals, rotation.Rotate(forward ? Vector3.Forward : Vector3.Back));
        _sector.Uvs.CopyTo(_block.Uvs, 0);
        Append(forward ? [.. Enumerable.Reverse(_sector.Tris)] : _sector.Tris);
    }

    /// <summary>Adds a ring, and the band that joins it to the one before.</summary>
    public void AddSector(Vector3 position, Vector2 size, Quaternion rotation, float t)
    {
        Place(position, size, rotation);
        for (var i = 0; i < _block.Uvs.Length; i++)
        {
            var uv = _sector.Uvs[i].AsVector2();
            _block.Normals[i] = _block.Normals[i].Normalized();
            _block.Uvs[i] = UVCalculator.Calculate(position, size, rotation, uv, _block.Vertices, i, t);
        }
        Append(_band);
    }

    private void Place(Vector3 position, Vector2 size, Quaternion rotation)
    {
        for (var i = 0; i < _block.Vertices.Length; i++)
        {
            _block.Vertices[i] = rotation.Rotate(_sector.Vertices[i] * new Vector3(size, 0)) + position;
            _block.Normals[i] = rotation.Rotate(_sector.Normals[i]);
        }
    }

    private void Append(int[] tris)
    {
        Mesh.AddTris(tris);
        Mesh.AddVertices(_block.Vertices);
        Mesh.AddNormals(_block.Normals);
        Mesh.AddUV(_block.Uvs, 0);
    }
}
