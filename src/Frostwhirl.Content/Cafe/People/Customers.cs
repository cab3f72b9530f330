/*
 * Turns a table of looks into customers that the rest of the game can ask for by path. The figures
 * are made when the class is first used, and the same ones then serve the head list and the
 * templates, so their models are shared by repeat visits. Register files a template under the same
 * folder-and-name path that Paths and Config give out, so those paths lead somewhere only once it
 * has run on the catalogue in use. A template calls back into Build, which fits a puppet, an order
 * bubble and the moves onto the root it is given.
 */
using Game.Cafe;

namespace Frostwhirl.Content.Cafe;

/// <summary>The café's regulars.</summary>
public static class Customers
{
    /// <summary>
    /// Both Paths and Register put this in front of the name, which keeps the two in step: "Poppy"
    /// becomes "Customers/Poppy".
    /// </summary>
    private const string Folder = "Customers/";

    /// <summary>
    /// Names must differ, since each one becomes a catalogue path. Members left out fall back on
    /// the defaults in Look, so Poppy has legs of 0.55, a girth of 1 and a head scale of 0.86. The
    /// order here is also the order of Paths and Heads.
    /// </summary>
    private static readonly Figure[] Regulars =
    [
        new(
            new("Poppy")
            {
                Skin = 0xFFD2B0,
                Iris = 0xD98A48,
                HairColor = 0x9A5640,
                Hair = Hairdos.Buns,
                HasLashes = true,
                Clothes = Outfits.Dungarees,
                Sleeves = Palette.Butter.Base,
                Trousers = Palette.Lilac.Deep,
                Shoes = Palette.Berry.Base,
                Liveliness = 1.1f,
            }
        ),
        new(
            new("Milo")
            {
                Skin = 0xB07650,
                Iris = 0xB56F3A,
                HairColor = 0x43292E,
                Hair = Hairdos.Curls,
                Clothes = Outfits.Hoodie,
                Sleeves = Palette.Sky.Deep,
                Trousers = Palette.Butter.Deep,
                Shoes = Palette.Cream.Base,
                LegLength = 0.5f,
                Girth = 0.92f,
                HeadScale = 0.84f,
                Liveliness = 1.25f,
            }
        ),
        new(
            new("Pearl")
            {
                Skin = 0xFFDCC8,
                Iris = 0x62B5E0,
                HairColor = 0xDAD3EA,
                Hair = Hairdos.Topknot,
                HasLashes = true,
                EyeSize = 0.86f,
                Clothes = Outfits.Cardigan,
                Sleeves = Palette.Lilac.Deep,
                Trousers = Palette.Cream.Deep,
                Shoes = Palette.Lilac.Lip,
                LegLength = 0.48f,
                Girth = 1.2f,
                HeadScale = 0.82f,
                Liveliness = 0.8f,
            }
        ),
        new(
            new("Bruno")
            {
                Skin = 0xF7C29C,
                Iris = 0x58B88A,
                HairColor = 0xC4602F,
                Hair = Hairdos.BeanieAndBeard,
                EyeSize = 0.8f,
                Clothes = Outfits.SailorStripes,
                Sleeves = Palette.Sky.Lip,
                Trousers = Palette.Sky.Ink,
                Shoes = Palette.Chocolate.Base,
                LegLength = 0.66f,
                Girth = 1.36f,
                HeadScale = 0.84f,
                Liveliness = 0.85f,
            }
        ),
        new(
            new("Yuna")
            {
                Skin = 0xFBDDB8,
                Iris = 0x9A70D8,
                HairColor = 0x3E3660,
                Hair = Hairdos.BobAndBeret,
                HasLashes = true,
                Clothes = Outfits.CoatAndScarf,
                Sleeves = Palette.Berry.Base,
                Trousers = Palette.Lilac.Ink,
                Shoes = Palette.Berry.Lip,
                LegLength = 0.7f,
                Girth = 0.86f,
                HeadScale = 0.79f,
            }
        ),
        new(
            new("Kai")
            {
                Skin = 0xD69A6A,
                Iris = 0x3FB5B0,
                HairColor = 0xF7CB62,
                Hair = Hairdos.QuiffAndHeadphones,
                EyeSize = 0.92f,
                Clothes = Outfits.Jacket,
                Sleeves = Palette.Mint.Deep,
                Trousers = Palette.Sky.Lip,
                Shoes = Palette.Berry.Base,
                LegLength = 0.66f,
                HeadScale = 0.8f,
                Liveliness = 1.1f,
            }
        ),
    ];

    /// <summary>Brisk on the way in, since the player is waiting, and a stroll on the way out.</summary>
    private static readonly CustomerSettings Settings = new()
    {
        OutMoveTime = 2.2f,
        RotateTime = CustomerMoves.TurnTime,
        MoveCurve = Curve.Polyline((0, 1), (0.6f, 0.85f), (0.95f, 0.55f), (1, 0.2f)),
    };

    /// <summary>
    /// The query runs afresh on each enumeration, but over the same figures, so the results do not
    /// change.
    /// </summary>
    public static IEnumerable<string> Paths => Regulars.Select(figure => Folder + figure.Look.Name);

    /// <summary>The dearest part of each figure to make.</summary>
    public static IEnumerable<Modelling.Model> Heads => Regulars.Select(figure => figure.Head);

    /// <summary>
    /// Each read makes a new config with the paths copied into it.
    /// </summary>
    public static CustomersConfig Config => new([.. Paths]);

    /// <summary>
    /// Hands the catalogue a callback for each figure, not a finished customer.
    /// </summary>
    public static void Register(AssetCatalog catalog)
    {
        // The loop variable is new on each pass, so each callback keeps its own figure.
        foreach (var figure in Regulars)
            catalog.Add(Folder + figure.Look.Name, new Template(figure.Look.Name, root => Build(root, figure)));
    }

    private static void Build(SceneObject root, Figure figure)
    {
        // The puppet has to exist first, because the moves below are added to its root.
        var puppet = new Puppet(root, figure);
        // The initialiser runs before Add is called, so the bubble and the animator are already in
        // place when the customer joins the root.
        root.Add(
            new Customer
            {
                CustomerSettings = Settings,
                OrderAnimator = OrderBubble.Build(root, figure.HeadHeight),
                RootAnimator = puppet.Root.Object.Add(new CustomerMoves(puppet, figure).MakeAnimator()),
            }
        );
    }
}
