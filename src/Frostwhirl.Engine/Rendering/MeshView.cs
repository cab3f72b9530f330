namespace Frostwhirl.Engine.Rendering;

/// <summary>Shows a mesh at its object, with one material for each sub-mesh.</summary>
public class MeshView : SceneVisual
{
    private readonly IMeshSource? _source;
    private Mesh? _mesh;
    private Material[]? _materials;

    public MeshView(Mesh mesh, params Material[] materials) => (_mesh, _materials) = (mesh, materials);

    /// <summary>Leaves the source alone until the mesh or a material is read, which a headless run seldom does.</summary>
    public MeshView(IMeshSource source) => _source = source;

    public Mesh Mesh
    {
        get => _mesh ??= _source!.Mesh;
        set => _mesh = value;
    }

    public Material[] Materials
    {
        get => _materials ??= [.. _source!.Materials];
        set => _materials = value;
    }

    public bool CastsShadow { get; set; } = true;

    /// <inheritdoc cref="DrawItem.Tint"/>
    public Color Tint { get; set; } = Color.White;

    public Material Material
    {
        get => Materials[0];
        set => Materials = [value];
    }

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Transform.LocalToWorld);

    /// <summary>The last material serves any further sub-meshes.</summary>
    public Material MaterialOf(int subMesh) => Materials[Math.Min(subMesh, Materials.Length - 1)];

    public override void AddTo(DrawList list)
    {
        for (var i = 0; i < Mesh.SubMeshCount && Materials.Length > 0; i++)
            list.Add(
                new(Mesh, i, MaterialOf(i), Transform.LocalToWorld)
                {
                    Tint = Tint,
                    CastsShadow = CastsShadow,
                    Order = Order,
                }
            );
    }
}
