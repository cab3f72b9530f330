/*
 * Has BannerClips make the clip that KIND names, writes its bytes to FILE and reports the kind,
 * the path and the size in bytes.
 */
using System.CommandLine;
using Frostwhirl.Testing.Gifs;

namespace Frostwhirl.Workbench.Verbs;

/// <summary>Writes one of the clips at the edge of a banner's limits, for bench-banner or the lobby.</summary>
public sealed class BannerClipVerb()
    : Verb("banner-clip", $"Writes a clip that tests a banner's limits: {string.Join(", ", BannerClips.Kinds)}.")
{
    private readonly Argument<string> _kind = new("KIND");
    private readonly Argument<string> _file = new("FILE");

    /// <summary>
    /// Both are positional and join the command in this order, so KIND comes before FILE on the
    /// command line.
    /// </summary>
    protected override IEnumerable<Symbol> Inputs => [_kind, _file];

    protected override Outcome Run(ParseResult given)
    {
        var (kind, file) = (given.GetRequiredValue(_kind), given.GetRequiredValue(_file));
        var clip = BannerClips.Make(kind);
        File.WriteAllBytes(file, clip);
        return new(
            new
            {
                kind,
                file,
                bytes = clip.Length,
            }
        );
    }
}
