/*
 * Draws one rectangle per tile in a single instanced call, either to clear those tiles or to
 * smooth a picture into another target. Use uploads the boxes and must come before Clear or
 * Smooth, which both draw whatever it last set. A full mask lets Clear do without rectangles and
 * use a plain OpenGL clear.
 */
namespace Frostwhirl.Desktop;

/// <summary>Draws over some tiles of a picture, and leaves the others as they are.</summary>
internal sealed unsafe class TilePass
{
    private readonly Graphics _graphics;
    private readonly GL _gl;
    private readonly ShaderProgram _fill;
    private readonly uint _vertexArray;
    private readonly uint _buffer;
    private ShaderProgram? _smooth;
    private int _boxes;
    private bool _isFull;

    public TilePass(Graphics graphics)
    {
        (_graphics, _gl) = (graphics, graphics.Gl);
        _fill = graphics.Shaders.Load("tiles.vert", "fill.frag");
        // The vertex array records the attribute setup below, so Draw has only to bind it again.
        _gl.BindVertexArray(_vertexArray = graphics.Made(_gl.GenVertexArray()));
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer = graphics.Made(_gl.GenBuffer()));
        for (var corner = 0u; corner < 2; corner++)
        {
            _gl.EnableVertexAttribArray(corner);
            // Attribute 0 reads the box's Min and attribute 1 its Max, one Vector3 further on.
            // Only x and y are taken.
            _gl.VertexAttribPointer(corner, 2, GLEnum.Float, false, (uint)sizeof(Bounds), (Vector3*)0 + corner);
            // Advances once per instance, so the four corners of a rectangle share one box.
            _gl.VertexAttribDivisor(corner, 1);
        }
    }

    /// <summary>Chooses the tiles for the calls that follow.</summary>
    public void Use(TileMask tiles)
    {
        var boxes = tiles.Boxes;
        (_boxes, _isFull) = (boxes.Length, tiles.IsFull);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, boxes, BufferUsageARB.StreamDraw);
    }

    /// <summary>Empties the tiles, and gives the rest a depth so near that no mesh can be drawn there.</summary>
    /// <param name="background">Null keeps the colours.</param>
    public void Clear(Color? background)
    {
        // The colour is premultiplied: red at half opacity becomes (0.5, 0, 0, 0.5). Without a
        // background it is all zeros.
        var colour = background is { } given ? new Vector4(given.Rgb, 1) * given.A : default;
        _gl.DepthMask(true);
        _gl.ClearColor(colour.X, colour.Y, colour.Z, colour.W);
        // With a partial mask the whole depth buffer first gets the nearest depth, and the
        // rectangles then overwrite it inside the tiles.
        _gl.ClearDepth(_isFull ? 1 : 0);
        _gl.Clear(
            ClearBufferMask.DepthBufferBit | (_isFull && background is not null ? ClearBufferMask.ColorBufferBit : 0)
        );
        // Put back to the far depth, so that later clears elsewhere are not affected.
        _gl.ClearDepth(1);
        if (_isFull)
            return;

        // With no background, blending in nothing leaves the colours alone.
        _graphics.Blending.Reset();
        _graphics.Switch(EnableCap.Blend, background is null);
        _gl.Enable(EnableCap.DepthTest);
        // Against the nearest depth just written, the ordinary comparison would reject the
        // rectangles.
        _gl.DepthFunc(DepthFunction.Always);
        _fill.Use();
        _fill.Set("colour", colour);
        Draw();
        _gl.DepthFunc(DepthFunction.Lequal);
    }

    public void Smooth(RenderTarget rough, RenderTarget smooth)
    {
        _smooth ??= _graphics.Shaders.Load("tiles.vert", "smooth.frag");
        smooth.Bind();
        _smooth.Use();
        // The size of one texel of the rough picture in texture coordinates: 1/800 across for a
        // width of 800.
        _smooth.Set("pixel", Vector2.One / new Vector2(rough.Width, rough.Height));
        _graphics.BindTexture(0, rough.Texture);
        Draw();
    }

    private void Draw()
    {
        _gl.Disable(EnableCap.CullFace);
        _gl.BindVertexArray(_vertexArray);
        _gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, (uint)_boxes);
        // Each strip of four corners makes two triangles.
        _graphics.CountDraw(2 * _boxes);
    }
}
