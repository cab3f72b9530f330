using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Rendering;

namespace Frostwhirl.Content;

/// <summary>The picture that stands for the game on the desktop: a sundae on a mint tile.</summary>
public static class AppIcon
{
    public static PixelTexture Picture { get; } =
        Textures.Svg(
            128,
            128,
            $"""
            <rect x="4" y="4" width="120" height="120" rx="28" fill="{Palette.Mint.Base.Css()}"/>
            <g transform="translate(29.4 9) scale(0.35)">{ContentFiles.ReadText("Sprites/sundae.svg")}</g>
            """
        );
}
