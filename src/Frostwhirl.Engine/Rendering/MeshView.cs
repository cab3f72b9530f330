namespace Frostwhirl.Engine.Rendering;

/// <summary>Shows a mesh at its object, with one material for each sub-mesh.</summary>
public class MeshView : Component
{
    private IMeshSource? _source;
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

    public Material Material
    {
        get => Materials[0];
        set => Materials = [value];
    }

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Transform.LocalToWorld);

    /// <summary>Changes both the mesh and the materials.</summary>
    public void Show(IMeshSource source) => (_source, _mesh, _materials) = (source, null, null);

    protected override void OnEnable() => World.Get<RenderList>().Meshes.Add(this);

    protected override void OnDisable() => World.Get<RenderList>().Meshes.Remove(this);
}
