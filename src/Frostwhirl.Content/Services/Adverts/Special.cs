using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Content.Services.Adverts;

/// <summary>A dessert that the house adverts praise.</summary>
internal sealed record Special(string NameTerm, string LineTerm, Sprite Picture, Hue Hue, Wash Wash)
{
    public static IReadOnlyList<Special> Menu { get; } =
    [
        new("advert_rolls", "advert_rolls_line", Sprites.RolledIceCream, Palette.Sky, Wash.Azure),
        new("advert_sundae", "advert_sundae_line", Sprites.Sundae, Palette.Lilac, Wash.Lilac),
        new("advert_cone", "advert_cone_line", Sprites.Cone, Palette.Mint, Wash.Mint),
    ];
}
