/*
 * Puts together two complete desserts from a cup, five rolls, toppings and sprinkles. Each model
 * names its cup, colours and toppings inside a function, and Served does the arranging for both.
 * The colours go to Rolls.InCup, which fills the places from the back to the front, so the last
 * colour is the roll nearest the front.
 */
using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Utensils;
using static Frostwhirl.Content.Ingredients.Sweets;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Ingredients;

/// <summary>Finished desserts that are only there to be admired. Each stands on its origin.</summary>
public static class Showpieces
{
    private static readonly Color Pink = Color.Hex(0xFFA6C4);
    private static readonly Color Vanilla = Color.Hex(0xFFE79E);

    public static Model Rainbow { get; } =
        new(
            "Desserts/Rainbow rolls",
            () =>
                Served(
                    FancyCups.Stripes,
                    [Pink, Color.Hex(0x98F0D2), Color.Hex(0xCDB4FF), Pink, Vanilla],
                    Swirl().Scaled(0.9f).At(-0.04f, 0, 0.2f),
                    Fruits.Strawberry.Upright().Scaled(0.68f).Turned(8, 0, -26).At(0.5f, 0.36f, 0.1f),
                    Wafer(1.3f).Turned(4, 0, 22).At(-0.28f, -0.1f, 0.4f)
                )
        );

    public static Model Chocolate { get; } =
        new(
            "Desserts/Chocolate rolls",
            () =>
                Served(
                    FoodCups.Waffle,
                    [Color.Hex(0x9C634A), Vanilla, Vanilla, Color.Hex(0x9C634A), Pink],
                    Swirl().Scaled(0.92f, 0.8f, 0.92f).At(0, 0, 0.15f),
                    Cherry().Turned(z: -8).At(0, 0.72f, 0.12f),
                    Wafer(1.25f).Turned(4, 0, -20).At(0.25f, -0.1f, 0.45f),
                    Wafer(1.1f).Turned(0, 0, -36).At(0.3f, -0.1f, 0.3f)
                )
        );

    /// <summary>
    /// Toppings are moved to Rolls.Top as one group, so their own positions are measured from there
    /// and not from the cup's foot. Sprinkling comes last because it works on the whole dessert.
    /// </summary>
    private static Shape Served(Model cup, Color[] flavours, params Shape[] toppings) =>
        Group(cup.Describe(), Rolls.InCup(flavours), Group(toppings).At(Rolls.Top))
            .Sprinkled(40, Sizes.CupFloorRadius, above: Sizes.CupHeight + 0.3f, size: 0.75f);
}
