/*
 * Reads shader text from the assembly's embedded resources and flattens it into one string. The
 * constructor does the reading, with Append calling itself for each include, so Keywords is
 * complete once the object exists. With then builds a compilable variant from the same text for
 * any set of keywords.
 */
using System.Text;

namespace Frostwhirl.Desktop;

/// <summary>
/// A file of the Shaders folder with its <c>#include "file"</c> lines filled in, each file once, and the keywords
/// that its <c>#pragma keywords A B</c> lines declare.
/// </summary>
public sealed class ShaderSource
{
    private const string Include = "#include ";
    private const string KeywordsPragma = "#pragma keywords ";

    private readonly StringBuilder _text = new();
    private readonly HashSet<string> _files = [];

    public ShaderSource(string file) => Append(file);

    public List<string> Keywords { get; } = [];

    public static bool Exists(string file) =>
        typeof(ShaderSource).Assembly.GetManifestResourceInfo("Shaders/" + file) is not null;

    /// <summary>
    /// GLSL wants the version line first, and the defines must precede the text that tests them.
    /// For FROM_DEPTH the result starts with the version line, then "#define FROM_DEPTH", then the
    /// text.
    /// </summary>
    public string With(IEnumerable<string> keywords) =>
        $"#version 330 core\n{string.Concat(keywords.Select(keyword => $"#define {keyword}\n"))}{_text}";

    private void Append(string file)
    {
        // The name is noted before the file is read, so files that include each other do not
        // recurse forever.
        if (!_files.Add(file))
            return;

        using var reader = new StreamReader(
            typeof(ShaderSource).Assembly.GetManifestResourceStream("Shaders/" + file)
                ?? throw new FileNotFoundException($"There is no shader file \"{file}\".")
        );
        while (reader.ReadLine() is { } line)
            if (line.StartsWith(Include, StringComparison.Ordinal))
                Append(line[Include.Length..].Trim('"'));
            else if (line.StartsWith(KeywordsPragma, StringComparison.Ordinal))
                Keywords.AddRange(line[KeywordsPragma.Length..].Split(' '));
            else
                _text.Append(line).Append('\n');
    }
}
