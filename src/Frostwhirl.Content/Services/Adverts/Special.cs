/*
 * Holds the list of desserts that the banner and the full-screen adverts draw from, each with its
 * text terms, picture and colours.
 */
using Frostwhirl.Content.Icons;
using Frostwhirl.Content.Ingredients;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Content.Services.Adverts;

/// <summary>A dessert that the house adverts praise.</summary>
internal sealed record Special(string NameTerm, string LineTerm, Sprite Picture, Hue Hue, Wash Wash)
{
    /// <summary>
    /// The list is made once, portraits included, and then shared. Full-screen adverts pick by
    /// position, so reordering changes which special a show number gives; an empty list would make
    /// their remainder divide by zero.
    /// </summary>
    public static IReadOnlyList<Special> Menu { get; } =
    [
        new("advert_rolls", "advert_rolls_line", Photo(Showpieces.Rainbow), Palette.Sky, Wash.Azure),
        new("advert_chocolate", "advert_chocolate_line", Photo(Showpieces.Chocolate), Palette.Berry, Wash.Peach),
        new("advert_sundae", "advert_sundae_line", Sprites.Sundae, Palette.Lilac, Wash.Lilac),
        new("advert_cone", "advert_cone_line", Sprites.Cone, Palette.Mint, Wash.Mint),
    ];

    private static Sprite Photo(Model dessert) =>
        Sprite.FromTexture(Portrait.Of(dessert, Pose.ThreeQuarter, size: 768));
}
