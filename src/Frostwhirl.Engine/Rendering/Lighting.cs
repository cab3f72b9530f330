namespace Frostwhirl.Engine.Rendering;

/// <summary>The key light of a picture, and the ball of space in which it casts shadows.</summary>
public readonly record struct Lighting()
{
    /// <summary>Towards the light. The default is above, left of and behind a camera that looks along z.</summary>
    public Vector3 KeyDirection { get; init; } = new(-0.5f, 0.74f, -0.45f);

    public Vector3 ShadowCenter { get; init; }

    /// <summary>The ball's diameter; a smaller one gives sharper shadows, and 0 gives none.</summary>
    public float ShadowSize { get; init; }

    /// <summary>
    /// Shadows around the spot of ground (y = 0) that a view looks at. The area moves in jumps, so that a camera
    /// can drift without the shadows being redrawn.
    /// </summary>
    public static Lighting Around(in Viewpoint view)
    {
        const float LeastPitch = 0.25f;
        var distance = Math.Max(MathF.Abs(view.Position.Y), 1) / Math.Max(-view.Forward.Y, LeastPitch);
        var size = MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(2.4f * view.Spread.Y * distance)) / 2);
        var jump = size / 8;
        var spot = view.Position + view.Forward * distance;
        return new() { ShadowCenter = Vector3.Round(spot / jump) * jump, ShadowSize = size };
    }
}
