/*
 * Redraws the parts of a picture whose meshes have changed, and tells whether it drew at all. Draw
 * first surveys the shots, which updates shadow maps and textures and gathers damage in the
 * target's own record. It then clears and draws the damaged tiles shot by shot, and last resets
 * switches and lets the target finish. Shadow maps are cached by a shot's Owner, so an owner must
 * stay the same object between frames to keep its map.
 */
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
    private readonly TilePass _tiles;
    private readonly GpuCache<object, ShadowMap> _shadowMaps;
    /// <summary>
    /// Bound when a shot has no shadow map, so that the shader still has a texture to sample.
    /// </summary>
    private readonly RenderTarget _blankShadows;

    public ScenePass(Graphics graphics)
    {
        (_graphics, _gl) = (graphics, graphics.Gl);
        _batcher = new(graphics);
        _shadows = new(graphics, _batcher);
        _tiles = new(graphics);
        _shadowMaps = new(graphics, _ => new ShadowMap(graphics));
        _blankShadows = new(graphics, 2, 2, InternalFormat.RG32f);
        // The blank target's constructor has left it bound, so this clears that target. Nothing
        // may bind another framebuffer in between.
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Draws the shots over one another, as far as they have changed. Only the first one's background shows.</summary>
    /// <returns>False when nothing was drawn, because the target holds just this already.</returns>
    public bool Draw(ReadOnlySpan<SceneShot> shots, RenderTarget picture, ShaderValues globals, float time)
    {
        var target = picture.Scene;
        var damage = target.Damage;
        damage.Begin(Setting(shots, globals));
        foreach (ref readonly var shot in shots)
            Survey(shot, damage, globals, time);
        damage.End();
        var isDamaged = !damage.Tiles.IsEmpty;
        if (isDamaged)
        {
            // The survey may have bound other framebuffers, and a nested Draw for a render texture
            // gives the shared tile pass other tiles, so both are set only now.
            target.Bind();
            _tiles.Use(damage.Tiles);
            for (var i = 0; i < shots.Length; i++)
            {
                // Later shots pass null, as they are drawn over the colours already there.
                _tiles.Clear(i == 0 ? shots[i].Background : null);
                target.LimitToDamage();
                DrawItems(shots[i], damage.Touching(shots[i].List), globals, time);
                // LimitToDamage may have turned this on. Left on, it would cut the next shot's
                // clear and the finishing pass to the box.
                _gl.Disable(EnableCap.ScissorTest);
            }
        }

        // Done even when no tile was damaged, because the survey can draw too.
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.Blend);
        _graphics.Blending.Reset();
        if (isDamaged)
            target.Finish(_tiles);
        return isDamaged;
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

    /// <summary>
    /// Hashes what bears on the picture as a whole, while changes to single items are found in
    /// Survey. It also prepares the textures of the globals.
    /// </summary>
    private int Setting(ReadOnlySpan<SceneShot> shots, ShaderValues globals)
    {
        var hash = new HashCode();
        hash.Add(Prepare(globals));
        foreach (var (owner, list, lighting, background) in shots)
            hash.Add((owner, list.View, lighting, background));
        return hash.ToHashCode();
    }

    // Some textures are drawn by this very pass, so they and the shadows are all got ready before it starts.
    private void Survey(in SceneShot shot, Damage damage, ShaderValues globals, float time)
    {
        var shadows = ShadowsOf(shot);
        if (shadows is not null)
            _shadows.Update(shadows, shot.Lighting, shot.List.Casters);

        var (view, look, isLit) = (shot.List.View, 0, false);
        Material? material = null;
        foreach (ref readonly var item in shot.List.Sorted)
        {
            if (item.Material != material)
            {
                material = item.Material;
                var program = _graphics.Shaders.For(material, globals);
                // Time counts only for a program that has the uniform, whose location is otherwise
                // negative. Still materials thus keep their hash from frame to frame, and animated
                // ones change with the clock.
                look = HashCode.Combine(shot.Owner, Prepare(material), program.Location("time") < 0 ? 0 : time);
                isLit = program.Location("shadowMap") >= 0;
            }
            damage.Add(item, HashCode.Combine(item.ShapeHash, look, item.Tint, item.Order), view);
            // A lit item can look different without changing itself, when a shadow on it moves.
            if (isLit && shadows is not null)
                damage.AddShadowOn(item, shadows.Plan, view);
        }
    }

    /// <summary>
    /// Null when ShadowSize is zero or less. Survey and DrawItems both come here, and the shared
    /// key gives them the same map.
    /// </summary>
    private ShadowMap? ShadowsOf(in SceneShot shot) =>
        shot.Lighting.ShadowSize > 0 ? _shadowMaps.Get(shot.Owner) : null;

    /// <summary>
    /// Readies the textures and returns a hash that changes when the values or the pixels do.
    /// </summary>
    private int Prepare(ShaderValues values)
    {
        var hash = HashCode.Combine(values, values.Version);
        foreach (var texture in values.Textures)
        {
            _graphics.Textures.Prepare(texture);
            // A render texture counts as changed in each new frame, a pixel texture when its
            // version moves on, and anything else adds 0.
            hash = HashCode.Combine(
                hash,
                texture is RenderTexture ? _graphics.Frame : (texture as PixelTexture)?.Version ?? 0
            );
        }
        return hash;
    }

    private void DrawItems(in SceneShot shot, ReadOnlySpan<DrawItem> items, ShaderValues globals, float time)
    {
        var shadows = ShadowsOf(shot);
        _gl.Enable(EnableCap.DepthTest);
        _graphics.BindTexture(ShadowUnit, (shadows?.Moments ?? _blankShadows).Texture);
        var view = shot.List.View;
        // Null at the start of each shot, so its view and lighting are set even if the last shot
        // ended on the same program.
        ShaderProgram? program = null;
        Material? material = null;
        for (; !items.IsEmpty; items = _batcher.DrawRun(items))
        {
            // Continuing still runs the loop's step, which draws the run, so a repeated material
            // skips only the setup.
            if (items[0].Material == material)
                continue;

            material = items[0].Material;
            var wanted = _graphics.Shaders.For(material, globals);
            if (wanted != program)
            {
                program = wanted;
                program.Use();
                program.Set("worldToView", view.WorldToView);
                // Vectors are rows, so the view comes before the projection. With near 1 and far
                // 3, M33 is 2 and M43 is -3: depth 1 gives -1 / 1 = -1, and depth 3 gives 3 / 3 =
                // 1.
                program.Set("worldToClip", view.WorldToView * Projection(view));
                program.Set("worldToShadow", shadows?.Plan.WorldToShadow ?? NoShadows);
                // The offset scales with the size of a texel: a ShadowSize of 40 over 1000 texels
                // would give 0.04 * 2.5 = 0.1.
                program.Set("shadowOffset", shot.Lighting.ShadowSize / ShadowMap.Size * ShadowOffsetInTexels);
                program.Set("eyePosition", view.Position);
                program.Set("keyDirection", shot.Lighting.KeyDirection.Normalized());
                program.Set("time", time);
            }
            program.Set("mainTexIsStraight", material.Texture is { IsPremultiplied: false } ? 1f : 0f);
            // Material textures start one unit up, so the shadow map bound before the loop stays
            // in place.
            program.Apply(material, globals, ShadowUnit + 1);
            _graphics.Switch(EnableCap.Blend, material.Shader.IsTransparent);
            _graphics.Blending.Use(material);
            // Transparent items are tested against depth but do not write it, so they cannot hide
            // what is drawn after them.
            _gl.DepthMask(!material.Shader.IsTransparent);
        }
    }
}
