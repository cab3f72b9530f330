using Frostwhirl.Content.Modelling;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Ingredients;

/// <summary>Something to sprinkle: the looks of one chip, and a bowlful for its icon.</summary>
public sealed class ChipKind
{
    private const float BowlRadius = 0.36f;

    /// <param name="chip">One chip in a colour, lying flat around its origin and about 0.17 across.</param>
    internal ChipKind(string name, Hue bowl, Func<int, Shape> chip, params IReadOnlyList<int> colors)
    {
        Looks = [.. colors.Select((color, i) => new Model($"Chips/{name} {i + 1}", () => chip(color)) { Reach = 0 })];
        Icon = new($"Chip icons/{name}", () => Bowlful([.. colors.Select(chip)], bowl)) { Reach = 0.07f };
    }

    public IReadOnlyList<Model> Looks { get; }
    public Model Icon { get; }

    private static Shape Bowlful(Shape[] chips, Hue bowl)
    {
        var dice = new Dice(3);
        var size = chips[0].Bounds.Size;
        var count = (int)Math.Clamp(0.72f / (size.X * size.Z), 20, 64);
        var wall = Outline.Open(
            (0, 0),
            (0.2f, 0),
            (0.16f, 0.04f),
            (0.33f, 0.1f),
            (BowlRadius, 0.26f),
            (0.32f, 0.24f),
            (0, 0.3f)
        );
        return
        [
            Lathe(wall.Smoothed(), 32).Painted(bowl.Deep, Finish.Glossy),
            Ring(BowlRadius - 0.01f, 0.024f).At(0, 0.25f, 0).Painted(bowl.Light, Finish.Glossy),
            Repeat(count / 2, i => Heaped(i, count / 2, 0.22f, 0.16f)),
            Repeat(count, i => Heaped(i, count, 0.27f, 0.24f)),
            // One large chip in front tells the kind even in a tiny picture.
            chips[0].Scaled(0.38f / size.Length()).Turned(x: -52).Turned(0, 22, 18).At(0.17f, 0.13f, -0.44f),
        ];

        // A sunflower's spiral spreads them evenly over a dome; each leans to the front to show its shape.
        Shape Heaped(int index, int total, float radius, float height)
        {
            var outwards = MathF.Sqrt((float)index / total);
            return chips[index % chips.Length]
                .Turned(y: dice.Range(-50f, 50f))
                .Turned(dice.Range(-60f, -25f), 0, dice.Range(-25f, 25f))
                .At(Polar(index * 0.382f, radius * outwards, 0.255f + height * (1 - outwards * outwards)));
        }
    }
}
