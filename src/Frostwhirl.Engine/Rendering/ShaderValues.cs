/*
 * Keeps four-float vectors, textures and keywords in three separate stores, so one name may hold
 * both a vector and a texture. The number and colour setters end in the Vector4 one, and the
 * matching getters reinterpret those same four floats. Writes through the setters raise Version,
 * by which a reader can notice a change without comparing contents.
 */
namespace Frostwhirl.Engine.Rendering;

/// <summary>Named values and keywords for shaders. Numbers, vectors and colours are all kept as four floats.</summary>
public class ShaderValues
{
    private readonly Dictionary<string, Vector4> _vectors = [];
    private readonly Dictionary<string, Texture> _textures = [];
    private readonly HashSet<string> _keywords = [];

    /// <summary>The current world's values, which apply wherever a material has none of its own.</summary>
    public static ShaderValues Global => World.Current.Get<ShaderValues>();

    public int Version { get; private set; }
    public Dictionary<string, Texture>.ValueCollection Textures => _textures.Values;

    public void Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public void Set(string name, Color value) => Set(name, value.Rgba);

    public void Set(string name, Vector4 value)
    {
        _vectors[name] = value;
        Version++;
    }

    public void Set(string name, Texture? value)
    {
        if (value is null)
            _textures.Remove(name);
        else
            _textures[name] = value;
        Version++;
    }

    public void SetKeyword(string keyword, bool on)
    {
        // Add and Remove return false when the keyword is already as asked, so a repeated call
        // leaves Version alone, whereas Set raises it even for an equal value.
        if (on ? _keywords.Add(keyword) : _keywords.Remove(keyword))
            Version++;
    }

    public bool TryGet(string name, out Vector4 value) => _vectors.TryGetValue(name, out value);

    public Vector4 GetVector(string name) => _vectors.GetValueOrDefault(name);

    public float GetFloat(string name) => GetVector(name).X;

    /// <summary>
    /// A missing name reads as white here but as zeros from GetVector; TryGet tells the two apart.
    /// </summary>
    public Color GetColor(string name) => TryGet(name, out var value) ? Color.From(value) : Color.White;

    public Texture? GetTexture(string name) => _textures.GetValueOrDefault(name);

    public bool HasKeyword(string keyword) => _keywords.Contains(keyword);

    /// <summary>
    /// Merges: the other's values win on shared names, other names stay, and Version is untouched.
    /// </summary>
    protected void CopyFrom(ShaderValues other)
    {
        foreach (var (name, value) in other._vectors)
            _vectors[name] = value;
        foreach (var (name, value) in other._textures)
            _textures[name] = value;
        _keywords.UnionWith(other._keywords);
    }
}
