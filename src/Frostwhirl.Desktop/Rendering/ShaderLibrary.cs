namespace Frostwhirl.Desktop;

/// <summary>Compiles the files of the Shaders folder on first use, once for each combination of keywords.</summary>
public sealed class ShaderLibrary(Graphics graphics)
{
    // On for a material that has a main texture.
    private const string Textured = "TEXTURED";

    private readonly Dictionary<string, Family> _families = [];

    /// <summary>Compiles a new program, for a pass to keep.</summary>
    public ShaderProgram Load(string vertexFile, string fragmentFile, params string[] keywords) =>
        new(
            graphics,
            fragmentFile,
            new ShaderSource(vertexFile).With(keywords),
            new ShaderSource(fragmentFile).With(keywords)
        );

    /// <summary>The program of NAME.frag with NAME.vert, or with the common mesh.vert when there is none.</summary>
    internal ShaderProgram For(Material material, ShaderValues globals)
    {
        var name = material.Shader.Name;
        if (!_families.TryGetValue(name, out var family))
        {
            var vertexFile = ShaderSource.Exists($"{name}.vert") ? $"{name}.vert" : "mesh.vert";
            _families[name] = family = new Family(vertexFile, $"{name}.frag");
        }

        var variant = 0;
        for (var i = 0; i < family.Keywords.Length; i++)
        {
            var keyword = family.Keywords[i];
            var isOn =
                keyword == Textured
                    ? material.Texture is not null
                    : material.HasKeyword(keyword) || globals.HasKeyword(keyword);
            variant |= isOn ? 1 << i : 0;
        }
        return family.Variants.GetValueOrDefault(variant) ?? Compile(family, variant);
    }

    private ShaderProgram Compile(Family family, int variant) =>
        family.Variants[variant] = Load(
            family.VertexFile,
            family.FragmentFile,
            [.. family.Keywords.Where((_, i) => (variant >> i & 1) != 0)]
        );

    private sealed record Family(string VertexFile, string FragmentFile)
    {
        public string[] Keywords { get; } =
        [.. new ShaderSource(VertexFile).Keywords.Union(new ShaderSource(FragmentFile).Keywords)];

        public Dictionary<int, ShaderProgram> Variants { get; } = [];
    }
}
