using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Rendering;

namespace Frostwhirl.Content.Ingredients;

/// <summary>The print on a carton or a bag: a pattern, and the flavour's emblem on a round badge.</summary>
/// <param name="Emblem">A file under Resources/Emblems.</param>
/// <param name="Pattern">One of <see cref="Prints"/>.</param>
/// <param name="Paper">Close to the colour of what is inside, which is all that an order's picture shows.</param>
/// <param name="Trim">The colour of the badge's edge, and of roofs, ribbons and caps.</param>
internal sealed record Wrapper(string Emblem, string Pattern, int Paper, int Ink, int Trim)
{
    private const int Width = 320;
    private const int EmblemSize = 100;

    /// <param name="aspect">Height over width.</param>
    /// <param name="badgeHeight">Where the badge's middle is, from 0 at the bottom to 1 at the top.</param>
    /// <param name="badgeSize">Its diameter, as a share of the width.</param>
    public Texture Print(float aspect, float badgeHeight, float badgeSize)
    {
        var height = (int)(Width * aspect);
        var (paper, ink, trim) = (Color.Hex(Paper).Css(), Color.Hex(Ink).Css(), Color.Hex(Trim).Css());
        return Textures.Svg(
            Width,
            height,
            FormattableString.Invariant(
                $"""
                <defs>
                  <pattern id="print" width="80" height="80" patternUnits="userSpaceOnUse">
                    <path d="{Pattern}" fill="{ink}"/>
                  </pattern>
                </defs>
                <rect width="{Width}" height="{height}" fill="{paper}"/>
                <rect width="{Width}" height="{height}" fill="url(#print)"/>
                <g transform="translate({Width / 2} {height * (1 - badgeHeight)}) scale({badgeSize * Width / 124})">
                  <circle r="59" fill="#FFFFFF" stroke="{trim}" stroke-width="6"/>
                  <g transform="translate({-EmblemSize / 2} {-EmblemSize / 2})">
                    {ContentFiles.ReadText($"Emblems/{Emblem}.svg")}
                  </g>
                </g>
                """
            )
        );
    }
}
