/*
 * Draws a finished CanvasDrawList into a render target. The constructor records the vertex layout
 * once; Draw then prepares textures, uploads the vertices and walks the batches in list order, so
 * later ones blend over earlier ones. ProgramFor picks a shader variant by texture kind and clip
 * shape, and keeps it for later frames. Blend factors are not set here, so whatever is current
 * applies.
 */
using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Desktop;

/// <summary>Draws the canvases over the cameras' picture: one upload of vertices, then a draw for each batch.</summary>
internal sealed unsafe class CanvasPass
{
    private readonly Graphics _graphics;
    /// <summary>
    /// Filled on demand; three samplings and two clip shapes allow six programs at most.
    /// </summary>
    private readonly Dictionary<(string Sampling, bool IsRounded), ShaderProgram> _programs = [];
    private readonly uint _vertexArray;
    private readonly uint _buffer;

    public CanvasPass(Graphics graphics)
    {
        _graphics = graphics;
        var gl = graphics.Gl;
        gl.BindVertexArray(_vertexArray = graphics.Made(gl.GenVertexArray()));
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer = graphics.Made(gl.GenBuffer()));
        // The offsets come to 0, 8 and 16 bytes, so the fields of CanvasVertex must keep this
        // order and these sizes.
        var (location, offset) = (0u, 0);
        foreach (var floats in (int[])[2, 2, 4])
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location++, floats, GLEnum.Float, false, (uint)sizeof(CanvasVertex), (void*)offset);
            offset += floats * sizeof(float);
        }
    }

    public void Draw(CanvasDrawList list, RenderTarget picture)
    {
        // Textures that are still to be drawn or uploaded go first, so that the picture is then finished in one go.
        foreach (var batch in list.Batches)
            if (batch.Texture is not null)
                _graphics.Textures.Prepare(batch.Texture);

        var gl = _graphics.Gl;
        // Binding comes after the textures are prepared, since drawing or uploading one can change
        // what is bound.
        picture.Bind();
        gl.BindVertexArray(_vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        foreach (var batch in list.Batches)
            Draw(batch, new Vector2(picture.Width, picture.Height));
        // A scissor left on would also clip later clears and draws, in other passes too.
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }

    private void Draw(in CanvasBatch batch, Vector2 screenSize)
    {
        var (box, rounded, radius) = batch.Clip;
        var program = ProgramFor(batch);
        program.Use();
        program.Set("screenSize", screenSize);
        // Only the ROUNDED variant is given these values; the test matches the one in ProgramFor.
        if (radius > 0)
        {
            var reach = rounded.Inset(radius).Size / 2;
            program.Set("core", new Vector4(rounded.Centre, reach.X, reach.Y));
            program.Set("radius", radius);
        }
        if (batch.Texture is not null)
            _graphics.Textures.Bind(batch.Texture);

        // The casts drop fractions, so an edge at 10.7 clips from pixel 10.
        _graphics.Gl.Scissor((int)box.Min.X, (int)box.Min.Y, (uint)box.Size.X, (uint)box.Size.Y);
        _graphics.Gl.DrawArrays(PrimitiveType.Triangles, batch.FirstVertex, (uint)batch.VertexCount);
        _graphics.CountDraw(batch.VertexCount / 3);
    }

    // Software OpenGL pays for every instruction on every pixel, so each batch gets a program with only what it needs.
    private ShaderProgram ProgramFor(in CanvasBatch batch)
    {
        var sampling = batch.Texture switch
        {
            null => "PLAIN",
            { IsPremultiplied: true } => "TEXTURED",
            _ => "TEXTURED STRAIGHT_ALPHA",
        };
        var key = (sampling, IsRounded: batch.Clip.Radius > 0);
        // A straight-alpha texture under a rounded clip loads with TEXTURED, STRAIGHT_ALPHA and
        // ROUNDED, because the sampling string is split at its space.
        return _programs.GetValueOrDefault(key)
            ?? (
                _programs[key] = _graphics.Shaders.Load(
                    "canvas.vert",
                    "canvas.frag",
                    [.. sampling.Split(' '), key.IsRounded ? "ROUNDED" : "SQUARE"]
                )
            );
    }
}
