namespace Frostwhirl.Engine.Rendering;

/// <summary>What an emitter's particles look like and how they fly. Each range is drawn from once for each particle.</summary>
/// <param name="Shape">A small mesh of one material, about one unit across.</param>
public sealed record ParticleStyle(IMeshSource Shape)
{
    /// <summary>How many are let out at once when it starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>How many a second are let out until it is stopped.</summary>
    public float Rate { get; init; }

    /// <summary>In seconds.</summary>
    public (float Least, float Most) Life { get; init; } = (1, 1);

    public (float Least, float Most) Speed { get; init; }
    public (float Least, float Most) Size { get; init; } = (0.1f, 0.1f);

    /// <summary>In degrees a second.</summary>
    public (float Least, float Most) Spin { get; init; }

    /// <summary>How many degrees from the emitter's y axis they may set off; 180 is any way at all.</summary>
    public float Spread { get; init; }

    /// <summary>The size of the box, around the emitter, that they start in.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Downwards, in units a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast the air slows them: speed falls by a factor of e in 1 / drag seconds.</summary>
    public float Drag { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>A factor, over a life that runs from 0 to 1.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <inheritdoc cref="SizeOverLife"/>
    public Gradient? ColorOverLife { get; init; }
}

public enum ParticleFacing
{
    /// <summary>Turns about an axis of its own, like confetti or a crumb.</summary>
    Tumbling,

    /// <summary>Keeps its front (-z) to the camera, and spins in the picture's plane.</summary>
    Camera,

    /// <summary>Stretches along its way, so that the drops of a steady stream run together.</summary>
    Flight,
}
