using Frostwhirl.Content.Modelling;

namespace Frostwhirl.Content.Cafe;

/// <summary>Everything that sets one customer apart from the others.</summary>
internal sealed record Look(string Name)
{
    public required int Skin { get; init; }
    public required int Iris { get; init; }
    public required int HairColor { get; init; }

    /// <summary>Hair, with whatever else is worn on the head, in the head's space.</summary>
    public required Func<Color, Shape> Hair { get; init; }

    public bool HasLashes { get; init; }
    public float EyeSize { get; init; } = 1;

    /// <summary>Dresses the bare trunk that it is given, which stands on the hips.</summary>
    public required Func<Shape, Shape> Clothes { get; init; }

    public required Color Sleeves { get; init; }

    public required Color Trousers { get; init; }
    public required Color Shoes { get; init; }

    /// <summary>Up to the hips.</summary>
    public float LegLength { get; init; } = 0.55f;

    /// <summary>Multiplies the width of the trunk and the limbs.</summary>
    public float Girth { get; init; } = 1;

    public float HeadScale { get; init; } = 0.86f;

    /// <summary>Multiplies the pace of idling: children fidget, and grown-ups take their time.</summary>
    public float Liveliness { get; init; } = 1;
}
