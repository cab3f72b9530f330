/*
 * Brings a shadow map up to date with as little drawing as its plan allows. Casters that have
 * settled are added to a depth target that is kept, and the moving ones are drawn over a copy of
 * it. Two blur passes then turn that depth into moments, across and then down. Copying, moving
 * casters and blur are confined to the changed area by the scissor.
 */
namespace Frostwhirl.Desktop;

/// <summary>Carries out a <see cref="ShadowPlan"/> on a variance shadow map.</summary>
internal sealed class ShadowPass(Graphics graphics, MeshBatcher batcher)
{
    /// <summary>
    /// Texels by which the blurred area is wider on each side than the area whose depth changed, as
    /// a blurred texel also depends on its neighbours.
    /// </summary>
    private const int BlurReach = 3;

    private readonly GL _gl = graphics.Gl;
    /// <summary>
    /// The blur's triangle reads no vertex attributes, but a core profile still refuses to draw
    /// without a bound vertex array.
    /// </summary>
    private readonly uint _noVertices = graphics.Made(graphics.Gl.GenVertexArray());
    private readonly ShaderProgram _depth = graphics.Shaders.Load("depth.vert", "depth.frag");
    private readonly ShaderProgram _across = graphics.Shaders.Load("cover.vert", "shadow-blur.frag", "FROM_DEPTH");
    private readonly ShaderProgram _down = graphics.Shaders.Load("cover.vert", "shadow-blur.frag");

    public void Update(ShadowMap map, in Lighting lighting, ReadOnlySpan<DrawItem> casters)
    {
        var plan = map.Plan;
        plan.Update(lighting, casters);
        if (plan is { StartsOver: false, Settling.IsEmpty: true, Changed: null })
            return;

        _depth.Use();
        _depth.Set("worldToClip", plan.WorldToShadow);
        _gl.Disable(EnableCap.Blend);
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthMask(true);
        map.Settled.Bind();
        // This clear comes before the scissor is turned on here, and needs the depth mask set
        // above to have any effect.
        if (plan.StartsOver)
            _gl.Clear(ClearBufferMask.DepthBufferBit);
        Draw(plan.Settling);
        if (plan.Changed is not { } area)
            return;

        _gl.Enable(EnableCap.ScissorTest);
        LimitTo(area, margin: 0);
        // Copying the settled depth over the area wipes out the moving casters of the last update,
        // before they are drawn where they are now.
        map.Depth.CopyFrom(map.Settled.Framebuffer, ClearBufferMask.DepthBufferBit);
        Draw(plan.Moving);

        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.BindVertexArray(_noVertices);
        LimitTo(area, BlurReach);
        Blur(_across, map.Depth, map.HalfBlurred);
        Blur(_down, map.HalfBlurred, map.Moments);
        // Left on, the scissor would also cut off later clears and draws.
        _gl.Disable(EnableCap.ScissorTest);
    }

    private void Draw(ReadOnlySpan<DrawItem> items)
    {
        // Each call draws a run from the front and returns the items that remain.
        while (!items.IsEmpty)
            items = batcher.DrawRun(items);
    }

    private void Blur(ShaderProgram program, RenderTarget from, RenderTarget to)
    {
        to.Bind();
        program.Use();
        graphics.BindTexture(0, from.Texture);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        graphics.CountDraw(1);
    }

    private void LimitTo(in Bounds area, int margin)
    {
        var (left, bottom) = (Texel(area.Min.X) - margin, Texel(area.Min.Y) - margin);
        var (right, top) = (Texel(area.Max.X) + margin, Texel(area.Max.Y) + margin);
        _gl.Scissor(left, bottom, (uint)(right - left), (uint)(top - bottom));

        // Maps clip space to texels: -1 gives 0, 0 gives 256 and 1 gives 512. An area from -0.5 to
        // 0.5 thus spans 128 to 384, or 125 to 387 with a margin of 3.
        static int Texel(float coordinate) => (int)MathF.Round(Maths.InverseLerp(-1, 1, coordinate) * ShadowMap.Size);
    }
}
