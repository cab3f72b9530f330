/*
 * Works out where rolls stand in a cup, and gives the cup and each roll a simple solid for chips
 * to land on. AddPlaces returns one transform for the middle of each roll, and ShowRoll draws a
 * roll around such a middle. The level and the picture both call AddPlaces, which keeps their
 * arrangements alike.
 */
using Frostwhirl.Content.Ingredients;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Physics;
using Frostwhirl.Engine.Rendering;
using Game.Stages;
using static System.MathF;
using static Frostwhirl.Content.Modelling.Patterns;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Levels;

/// <summary>What a cup of rolls is in the level and in the order's picture alike.</summary>
internal static class CupOfRolls
{
    /// <summary>
    /// Radius 1 and height 1, centred on its origin, so AddDrum can use the wanted radius and
    /// height directly as the scale.
    /// </summary>
    private static readonly Mesh Drum = Lathe(Outline.Open((0, -0.5f), (1, -0.5f), (1, 0.5f), (0, 0.5f)), 12)
        .Merge()
        .Mesh;

    /// <summary>Adds a place at the middle of each roll, and what chips land on.</summary>
    public static Transform[] AddPlaces(SceneObject cup, int count)
    {
        // The drum is centred, so raising it by half its height, 0.35 of the cup's, makes it fill
        // the cup from 0 to 0.7.
        AddDrum(cup, Sizes.CupFloorRadius + 0.08f, Sizes.CupHeight * 0.7f).Transform.LocalPosition =
            Vector3.Up * Sizes.CupHeight * 0.35f;
        return
        [
            .. Rolls
                .PlacesFor(count)
                .Select(roll =>
                {
                    // The roll's position marks its lower end; half a length along its tilted axis
                    // leads to the middle.
                    var place = cup.Child(
                        "Roll's place",
                        roll.Position + Rotations.Euler(roll.Angles).Rotate(Vector3.Up * Sizes.RollLength / 2),
                        roll.Angles
                    );
                    // Girth widens the roll and its solid together but leaves the length alone.
                    place.Transform.LocalScale = new(roll.Girth, 1, roll.Girth);
                    AddDrum(place, Sizes.RollRadius - 0.02f, Sizes.RollLength - 0.14f);
                    return place.Transform;
                }),
        ];
    }

    /// <summary>Shows a roll whose middle is at the object.</summary>
    public static void ShowRoll(this SceneObject middle, Material milk) =>
        middle.Child("Spiral", Vector3.Down * Sizes.RollLength / 2).Show(Rolls.Roll).Material = milk;

    private static SceneObject AddDrum(SceneObject parent, float radius, float height)
    {
        var drum = parent.Child("Solid");
        drum.Layer = ChipView.StickyLayer;
        drum.Transform.LocalScale = new(radius, height, radius);
        drum.Add(new ConvexCollider { Mesh = Drum });
        return drum;
    }
}
