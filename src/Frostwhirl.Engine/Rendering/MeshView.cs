namespace Frostwhirl.Engine.Rendering;

/// <summary>Shows a mesh at its object, with one material for each sub-mesh.</summary>
public class MeshView(Mesh mesh, params Material[] materials) : Component
{
    public Mesh Mesh { get; set; } = mesh;
    public Material[] Materials { get; set; } = materials;
    public bool CastsShadow { get; set; } = true;

    public Material Material
    {
        get => Materials[0];
        set => Materials = [value];
    }

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Transform.LocalToWorld);

    protected override void OnEnable() => World.Get<RenderList>().Meshes.Add(this);

    protected override void OnDisable() => World.Get<RenderList>().Meshes.Remove(this);
}
