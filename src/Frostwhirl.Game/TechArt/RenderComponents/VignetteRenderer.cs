/*
 * Hangs a band-shaped mesh just in front of the camera and draws it with a material of its own.
 * OnCreate builds the child object and the material, then pushes every property into the material.
 * After that, changing a property does nothing until its Update method runs; SetWidth and
 * SetTransparency do both steps. None of these may be called before OnCreate, because the material
 * and the child do not exist yet.
 */
using Frostwhirl.Engine.Rendering;

namespace CorvaneCommon.BaseShaders;

/// <summary>Draws a frame round the picture of the camera on its object.</summary>
public sealed class VignetteRenderer : Component
{
    private const string RatioId = "_Ratio";
    private const string WidthId = "_Width";
    private const string TransparencyId = "_Transparency";
    private const string TintId = "_Tint";
    private const string VerticalId = "_Vertical";
    private const float BeyondNear = 0.1f;
    private const int DrawOrder = 4000;

    private Material _material = null!;
    private SceneObject _root = null!;

    public required Shader Shader { get; init; }
    public Texture? Texture { get; init; }
    /// <summary>
    /// Copied to the material by UpdateTint, so call that after a change.
    /// </summary>
    public Color Tint { get; set; }
    /// <summary>
    /// Both blend factors reach the material only through UpdateBlendMode.
    /// </summary>
    public BlendFactor BlendSrc { get; set; } = BlendFactor.SourceAlpha;
    public BlendFactor BlendDst { get; set; } = BlendFactor.OneMinusSourceAlpha;

    /// <summary>0 hides the frame.</summary>
    public float Transparency { get; set; } = 1;

    public float Width { get; set; }

    /// <summary>
    /// A band round the square from -1 to 1. Each corner's two vertices coincide: the shader tells the outer (UV 0)
    /// from the inner (UV 1), and gives the band its width.
    /// </summary>
    public static Mesh CreateMesh()
    {
        Vector3[] corners = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)];
        // Corner n owns vertices 2n (outer) and 2n + 1 (inner), and each side takes two triangles
        // between neighbouring corners: the first is 0, 1, 2 and 1, 3, 2. The last side wraps back
        // to vertices 0 and 1 to close the band.
        return new()
        {
            Positions = [.. corners.SelectMany(corner => new[] { corner, corner })],
            Normals = [.. Enumerable.Repeat(Vector3.Forward, 2 * corners.Length)],
            Uv = [.. corners.SelectMany(_ => new[] { Vector2.Zero, Vector2.One })],
            Indices = [0, 1, 2, 1, 3, 2, 2, 3, 5, 2, 5, 4, 4, 5, 7, 4, 7, 6, 6, 7, 1, 6, 1, 0],
        };
    }

    public void SetWidth(float value)
    {
        Width = value;
        UpdateWidth();
    }

    public void SetTransparency(float value)
    {
        Transparency = value;
        UpdateTransparency();
    }

    public void UpdateWidth() => _material.Set(WidthId, Width);

    public void UpdateTransparency()
    {
        // Only exactly 0 switches the child off; any other value, however small, keeps it drawn.
        _root.Active = Transparency != 0;
        _material.Set(TransparencyId, Transparency);
    }

    public void UpdateTint() => _material.Set(TintId, Tint);

    public void UpdateBlendMode()
    {
        _material.Set(Material.BlendSourceName, (int)BlendSrc);
        _material.Set(Material.BlendDestinationName, (int)BlendDst);
    }

    protected override void OnCreate()
    {
        var camera = Object.Require<Camera>();
        // Set slightly beyond the near plane, since anything nearer would be clipped.
        _root = Object.Child("Vignette", new(0, 0, camera.Near + BeyondNear));
        InitMeshRenderer(InitMeshFilter(_root), camera.Aspect);
    }

    private static MeshView InitMeshFilter(SceneObject root) =>
        root.Add(new MeshView(CreateMesh()) { Order = DrawOrder });

    private void InitMeshRenderer(MeshView view, float aspect)
    {
        // The material has to be assigned before the calls below, which all write to it.
        view.Materials = [_material = new(Shader) { Texture = Texture }];
        _material.Set(RatioId, aspect);
        // A square picture counts as vertical: an aspect of 1 or 0.56 gives 1, and 1.78 gives 0.
        // The aspect is read only at creation, so a later change of it is not followed.
        _material.Set(VerticalId, aspect <= 1 ? 1 : 0);
        UpdateTint();
        UpdateWidth();
        UpdateBlendMode();
        UpdateTransparency();
    }
}
