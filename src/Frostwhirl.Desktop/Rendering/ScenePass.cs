namespace Frostwhirl.Desktop;

/// <summary>One view of meshes, ready to draw. The shadow map is kept for as long as its owner is in use.</summary>
internal readonly record struct SceneShot(object Owner, DrawList List, Lighting Lighting, Color Background);

/// <summary>Draws lit, shadowed, anti-aliased meshes, ready to be resolved into a picture.</summary>
internal sealed class ScenePass
{
    private const int ShadowUnit = 0;
    private const float ShadowOffsetInTexels = 2.5f;

    // Sends every point off the shadow map, where all is lit.
    private static readonly Matrix4x4 NoShadows = Matrix4x4.CreateScale(0) * Matrix4x4.CreateTranslation(2, 2, 0);

    private readonly Graphics _graphics;
    private readonly GL _gl;
    private readonly MeshBatcher _batcher;
    private readonly ShadowPass _shadows;
    private readonly GpuCache<object, ShadowMap> _shadowMaps;
    private readonly RenderTarget _blankShadows;

    public ScenePass(Graphics graphics)
    {
        (_graphics, _gl) = (graphics, graphics.Gl);
        _batcher = new(graphics);
        _shadows = new(graphics, _batcher);
        _shadowMaps = new(graphics, _ => new ShadowMap(graphics));
        _blankShadows = new(graphics, 2, 2, InternalFormat.RG32f);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Draws the shots over one another; only the first one's background shows.</summary>
    /// <returns>False when nothing was drawn, because the target holds just this already.</returns>
    public bool Draw(ReadOnlySpan<SceneShot> shots, RenderTarget picture, ShaderValues globals, float time)
    {
        var contents = Prepare(shots, globals, time);
        var target = picture.Multisampled;
        if (target.Contents == contents)
            return false;

        target.Contents = contents;
        for (var i = 0; i < shots.Length; i++)
        {
            var shot = shots[i];
            var shadows = shot.Lighting.ShadowSize > 0 ? _shadowMaps.Get(shot.Owner) : null;
            if (shadows is not null)
                _shadows.Update(shadows, shot.Lighting, shot.List.Casters);

            target.Bind();
            var background = shot.Background * shot.Background.A;
            _gl.ClearColor(background.R, background.G, background.B, shot.Background.A);
            _gl.DepthMask(true);
            _gl.Clear(ClearBufferMask.DepthBufferBit | (i == 0 ? ClearBufferMask.ColorBufferBit : 0));
            DrawItems(shot, shadows, globals, time);
        }

        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.Blend);
        return true;
    }

    public void Sweep()
    {
        _batcher.Sweep();
        _shadowMaps.Sweep();
    }

    // Our space stays left-handed all the way to the screen; only depth is stretched to OpenGL's -1..1.
    private static Matrix4x4 Projection(in Viewpoint view) =>
        new()
        {
            M11 = 1 / view.Spread.X,
            M22 = 1 / view.Spread.Y,
            M33 = (view.Far + view.Near) / (view.Far - view.Near),
            M34 = 1,
            M43 = -2 * view.Far * view.Near / (view.Far - view.Near),
        };

    // Some textures are drawn by this very pass, so all are got ready before it starts. Returns a hash of the picture.
    private int Prepare(ReadOnlySpan<SceneShot> shots, ShaderValues globals, float time)
    {
        var hash = new HashCode();
        hash.Add(Prepare(globals));
        foreach (var (_, list, lighting, background) in shots)
        {
            hash.Add((list.View, lighting, background));
            foreach (ref readonly var caster in list.Casters)
                hash.Add(caster.ShapeHash);

            Material? material = null;
            foreach (ref readonly var item in list.Sorted)
            {
                hash.Add((item.ShapeHash, item.Material, item.Tint));
                if (item.Material == material)
                    continue;
                material = item.Material;
                hash.Add((Prepare(material), _graphics.Shaders.For(material, globals).Location("time") < 0 ? 0 : time));
            }
        }
        return hash.ToHashCode();
    }

    private int Prepare(ShaderValues values)
    {
        var hash = HashCode.Combine(values, values.Version);
        foreach (var texture in values.Textures)
        {
            _graphics.Textures.Prepare(texture);
            hash = HashCode.Combine(
                hash,
                texture is RenderTexture ? _graphics.Frame : (texture as PixelTexture)?.Version ?? 0
            );
        }
        return hash;
    }

    private void DrawItems(in SceneShot shot, ShadowMap? shadows, ShaderValues globals, float time)
    {
        _gl.Enable(EnableCap.DepthTest);
        _graphics.BindTexture(ShadowUnit, (shadows?.Moments ?? _blankShadows).Texture);
        var view = shot.List.View;
        ShaderProgram? program = null;
        Material? material = null;
        for (var items = shot.List.Sorted; !items.IsEmpty; items = _batcher.DrawRun(items))
        {
            if (items[0].Material == material)
                continue;

            material = items[0].Material;
            var wanted = _graphics.Shaders.For(material, globals);
            if (wanted != program)
            {
                program = wanted;
                program.Use();
                program.Set("worldToView", view.WorldToView);
                program.Set("worldToClip", view.WorldToView * Projection(view));
                program.Set("worldToShadow", shadows?.Plan.WorldToShadow ?? NoShadows);
                program.Set("shadowOffset", shot.Lighting.ShadowSize / ShadowMap.Size * ShadowOffsetInTexels);
                program.Set("eyePosition", view.Position);
                program.Set("keyDirection", shot.Lighting.KeyDirection.Normalized());
                program.Set("time", time);
            }
            program.Set("mainTexIsStraight", material.Texture is { IsPremultiplied: false } ? 1f : 0f);
            program.Apply(material, globals, ShadowUnit + 1);
            _graphics.Switch(EnableCap.Blend, material.Shader.IsTransparent);
            _gl.DepthMask(!material.Shader.IsTransparent);
        }
    }
}
