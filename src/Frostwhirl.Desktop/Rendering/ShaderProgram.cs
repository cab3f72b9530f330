/*
 * Compiles and links a vertex and a fragment shader, then asks the linked program where its active
 * uniforms are. For those that begin with an underscore it also keeps the type and the starting
 * value, read back before anything can overwrite it. Set and Apply write into whichever program is
 * current, so Use has to come first. Apply goes through the kept list and sends each value with
 * the Set overload that fits its type.
 */
namespace Frostwhirl.Desktop;

/// <summary>
/// A linked program. Its uniforms whose names start with an underscore are named values: each takes the material's
/// value, else the global one, else the initial value that the shader gives it.
/// </summary>
public sealed unsafe class ShaderProgram
{
    private readonly Graphics _graphics;
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];
    /// <summary>
    /// Only the first four floats of a starting value are kept, which is enough for a float or a
    /// vector.
    /// </summary>
    private readonly List<(string Name, UniformType Type, Vector4 Initial)> _namedValues = [];

    internal ShaderProgram(Graphics graphics, string name, string vertexText, string fragmentText)
    {
        (_graphics, _gl) = (graphics, graphics.Gl);
        // Attach works on this handle, so the program has to exist before the first stage is
        // compiled.
        _handle = graphics.Made(_gl.CreateProgram());
        Attach(ShaderType.VertexShader, name, vertexText);
        Attach(ShaderType.FragmentShader, name, fragmentText);
        _gl.LinkProgram(_handle);
        if (_gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"\"{name}\" does not link: {_gl.GetProgramInfoLog(_handle)}");

        for (var i = 0u; i < _gl.GetProgram(_handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var uniform = _gl.GetActiveUniform(_handle, i, out _, out var type);
            var location = _locations[uniform] = _gl.GetUniformLocation(_handle, uniform);
            if (!uniform.StartsWith('_'))
                continue;

            // Room for the largest type there is.
            var initial = default(Matrix4x4);
            // OpenGL writes only as many floats as the type has, and the rest stay zero: a float
            // that starts at 0.5 is kept as (0.5, 0, 0, 0).
            _gl.GetUniform(_handle, location, (float*)&initial);
            _namedValues.Add((uniform, type, initial.X));
        }
    }

    public void Use() => _gl.UseProgram(_handle);

    /// <summary>-1 for a uniform that the program does not use; setting that does nothing.</summary>
    public int Location(string uniform) => _locations.GetValueOrDefault(uniform, -1);

    public void Set(string uniform, int value) => _gl.Uniform1(Location(uniform), value);

    public void Set(string uniform, float value) => _gl.Uniform1(Location(uniform), value);

    public void Set(string uniform, Vector2 value) => _gl.Uniform2(Location(uniform), value.X, value.Y);

    public void Set(string uniform, Vector3 value) => _gl.Uniform3(Location(uniform), value.X, value.Y, value.Z);

    public void Set(string uniform, Vector4 value) =>
        _gl.Uniform4(Location(uniform), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// The matrix goes out untransposed: its rows become the shader's columns, so a transform built
    /// for row vectors works as matrix times column vector in GLSL.
    /// </summary>
    public void Set(string uniform, Matrix4x4 value) => _gl.UniformMatrix4(Location(uniform), 1, false, (float*)&value);

    /// <summary>Sets every named value. Textures take the units from <paramref name="firstUnit"/> up; a missing one is white.</summary>
    public void Apply(ShaderValues material, ShaderValues globals, int firstUnit)
    {
        // Each sampler takes the next unit, in the order of the list: with a first unit of 2, two
        // samplers get 2 and 3.
        var unit = firstUnit;
        foreach (var (name, type, initial) in _namedValues)
        {
            if (type == UniformType.Sampler2D)
            {
                // Binding may first upload or draw the texture. The Set below relies on that
                // leaving this program current.
                _graphics.Textures.Bind(material.GetTexture(name) ?? globals.GetTexture(name), unit);
                Set(name, unit++);
                continue;
            }

            // The starting value has to be sent too, since the program still holds whatever the
            // previous material set.
            if (!material.TryGet(name, out var value) && !globals.TryGet(name, out value))
                value = initial;
            if (type == UniformType.Float)
                Set(name, value.X);
            else if (type == UniformType.FloatVec2)
                Set(name, value.AsVector2());
            else if (type == UniformType.FloatVec3)
                Set(name, value.AsVector3());
            else
                Set(name, value);
        }
    }

    private void Attach(ShaderType stage, string name, string text)
    {
        var shader = _gl.CreateShader(stage);
        _gl.ShaderSource(shader, text);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"\"{name}\" does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        // An attached shader is only marked for deletion here, and goes when the program does.
        _gl.DeleteShader(shader);
    }
}
