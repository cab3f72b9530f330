namespace Frostwhirl.Desktop;

/// <summary>Carries out the clear and the blits that a render texture has waiting.</summary>
internal static class BlitPass
{
    public static void Draw(Graphics graphics, RenderTexture texture, RenderTarget target)
    {
        var gl = graphics.Gl;
        if (texture.TakeClear() is { } color)
        {
            target.Bind();
            gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        if (texture.TakeBlit() is not { } material)
            return;

        // Nothing can be read while it is drawn into, so each blit is made on the side and then copied over.
        using var side = new RenderTarget(graphics, target.Width, target.Height);
        var noVertices = gl.GenVertexArray();
        gl.BindVertexArray(noVertices);
        for (; material is not null; material = texture.TakeBlit())
        {
            var program = graphics.Shaders.For(material, ShaderValues.Global);
            program.Use();
            program.Set("mainTexIsStraight", material.Texture is { IsPremultiplied: false } ? 1f : 0f);
            program.Apply(material, ShaderValues.Global, firstUnit: 0);
            side.Bind();
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
            graphics.CountDraw(1);
            target.CopyFrom(side.Framebuffer);
        }
        gl.DeleteVertexArray(noVertices);
    }
}
