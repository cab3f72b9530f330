/*
 * Captures the OpenGL state that a nested drawing is likely to change, and restores it in Dispose.
 * The constructor reads the bindings and boxes, then turns four switches off and notes the
 * textures of the first four units, so the nested drawing starts from a known state. Other state,
 * such as the depth mask, is not saved.
 */
using System.Runtime.CompilerServices;

namespace Frostwhirl.Desktop;

/// <summary>Lets one drawing interrupt another: clears the way for it, and puts the state back when disposed.</summary>
internal readonly ref struct SavedState
{
    /// <summary>
    /// Sets the number of switches, of texture units and of ints in Four. The viewport and scissor
    /// boxes need four ints each, so it cannot go lower.
    /// </summary>
    private const int Count = 4;

    private static readonly EnableCap[] Switches =
    [
        EnableCap.Blend,
        EnableCap.DepthTest,
        EnableCap.CullFace,
        EnableCap.ScissorTest,
    ];

    private readonly Graphics _graphics;
    private readonly int _framebuffer;
    private readonly int _program;
    private readonly int _vertexArray;
    private readonly int _buffer;
    private readonly int _activeUnit;
    private readonly Four _viewport;
    private readonly Four _scissor;
    private readonly Four _switches;
    private readonly Four _textures;

    public SavedState(Graphics graphics)
    {
        _graphics = graphics;
        var gl = graphics.Gl;
        _framebuffer = gl.GetInteger(GetPName.DrawFramebufferBinding);
        _program = gl.GetInteger(GetPName.CurrentProgram);
        _vertexArray = gl.GetInteger(GetPName.VertexArrayBinding);
        _buffer = gl.GetInteger(GetPName.ArrayBufferBinding);
        _activeUnit = gl.GetInteger(GetPName.ActiveTexture);
        // OpenGL writes x, y, width and height from this element on, filling all four.
        gl.GetInteger(GetPName.Viewport, out _viewport[0]);
        gl.GetInteger(GetPName.ScissorBox, out _scissor[0]);
        // Counting down leaves unit 0 active for the nested drawing.
        for (var i = Count - 1; i >= 0; i--)
        {
            _switches[i] = gl.IsEnabled(Switches[i]) ? 1 : 0;
            gl.Disable(Switches[i]);
            gl.ActiveTexture(TextureUnit.Texture0 + i);
            _textures[i] = gl.GetInteger(GetPName.TextureBinding2D);
        }
    }

    public void Dispose()
    {
        var gl = _graphics.Gl;
        for (var i = 0; i < Count; i++)
        {
            _graphics.Switch(Switches[i], _switches[i] != 0);
            _graphics.BindTexture(i, (uint)_textures[i]);
        }
        // Has to follow the loop, because BindTexture changes the active unit.
        gl.ActiveTexture((TextureUnit)_activeUnit);
        // Only the draw binding was saved, and this sets the read binding to the same framebuffer.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, (uint)_framebuffer);
        gl.UseProgram((uint)_program);
        gl.BindVertexArray((uint)_vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, (uint)_buffer);
        gl.Viewport(_viewport[0], _viewport[1], (uint)_viewport[2], (uint)_viewport[3]);
        gl.Scissor(_scissor[0], _scissor[1], (uint)_scissor[2], (uint)_scissor[3]);
    }

    /// <summary>
    /// Four ints laid out in a row within the struct, so saving allocates no arrays.
    /// </summary>
    [InlineArray(Count)]
    private struct Four
    {
        private int _first;
    }
}
