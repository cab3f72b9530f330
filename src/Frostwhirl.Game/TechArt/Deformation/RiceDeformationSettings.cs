namespace Game.Deformation;

/// <summary>How poured milk gives way to a finger.</summary>
public sealed class RiceDeformationSettings
{
    public const string ResourcePath = "RiceDeformationsSettings";

    /// <summary>How far a stroke reaches, measured level.</summary>
    public required float Radius { get; init; }

    /// <summary>The force, by the distance from the stroke as a share of <see cref="Radius"/>.</summary>
    public required Curve Curve { get; init; }

    /// <summary>At 0 a circle as wide as the bound's longer side rounds off its corners; at 1 they are sharp.</summary>
    public float ConstraintsSharpness { get; init; }

    /// <summary>Nearer than this to its final point a vertex is slowed, and counts as partly done.</summary>
    public required float ConstraintsDamping { get; init; }

    /// <summary>The share of its height that the milk keeps when fully spread.</summary>
    public float FinalHeightFactor { get; init; }

    /// <summary>The longest part of a drag that is handled at once, as a share of the screen.</summary>
    public required float MaxDeformationStep { get; init; }
}
