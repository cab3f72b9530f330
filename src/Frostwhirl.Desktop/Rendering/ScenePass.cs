namespace Frostwhirl.Desktop;

/// <summary>One view of meshes, ready to draw. The shadow map is kept for as long as its owner is in use.</summary>
internal readonly record struct SceneShot(object Owner, DrawList List, Lighting Lighting, Color Background);

/// <summary>Draws lit, shadowed, anti-aliased meshes into a picture.</summary>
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
    private readonly GpuCache<RenderTarget, MultisampleTarget> _multisampled;
    private readonly RenderTarget _blankShadows;

    public ScenePass(Graphics graphics)
    {
        (_graphics, _gl) = (graphics, graphics.Gl);
        _batcher = new(graphics);
        _shadows = new(graphics, _batcher);
        _shadowMaps = new(graphics, _ => new ShadowMap(graphics));
        _multisampled = new(graphics, picture => new MultisampleTarget(graphics, picture));
        _blankShadows = new(graphics, 2, 2, InternalFormat.RG32f);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Draws the shots over one another; only the first one's background shows.</summary>
    public void Draw(ReadOnlySpan<SceneShot> shots, RenderTarget picture, ShaderValues globals, float time)
    {
        // Some textures are drawn by this very pass, so all of them are got ready before it starts.
        PrepareTextures(globals);
        foreach (var shot in shots)
        foreach (ref readonly var item in shot.List.Sorted)
            PrepareTextures(item.Material);

        var target = _multisampled.Get(picture);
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
        target.Resolve();
    }

    public void Sweep()
    {
        _batcher.Sweep();
        _shadowMaps.Sweep();
        _multisampled.Sweep();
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

    private void PrepareTextures(ShaderValues values)
    {
        foreach (var texture in values.Textures)
            _graphics.Textures.Prepare(texture);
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
