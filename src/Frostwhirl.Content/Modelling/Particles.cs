using Frostwhirl.Engine.Rendering;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Modelling;

/// <summary>The particle styles that several scenes share. Vary one with <c>with</c>.</summary>
public static class Particles
{
    private static readonly Curve ShrinkAway = Curve.Polyline((0, 1), (0.75f, 1), (1, 0));

    private static readonly Model Scrap = new(
        "Effects/Confetti",
        () =>
            Flat(Outline.Rectangle(1, 0.55f), cell: 2).Finished(Finish.Paper with { Glow = 0.6f }) is var front
                ? [front, front.Turned(0, 180, 0)]
                : []
    )
    {
        Reach = 0,
    };

    private static readonly Model Drop = new("Effects/Drop", () => Ball(0.5f, 10).Finished(Finish.Cream)) { Reach = 0 };

    private static readonly Model Glint = new(
        "Effects/Glint",
        () =>
            Flat(Outline.Rectangle(1, 1), cell: 2)
                .TexturedFromFront(
                    PixelTexture.Paint(64, 64, uv => Color.White.WithAlpha(GlintAt(uv * 2 - Vector2.One)))
                )
                .DrawnBy(Shader.Overlay)
    )
    {
        Reach = 0,
    };

    /// <summary>One burst, thrown up the emitter's y axis.</summary>
    public static ParticleStyle Confetti { get; } =
        new(Scrap)
        {
            Burst = 90,
            Life = (1.8f, 2.6f),
            Speed = (4, 10),
            Size = (0.12f, 0.19f),
            Spin = (300, 700),
            Spread = 32,
            Gravity = 4.5f,
            Drag = 2.2f,
            Colors = [Palette.Berry.Base, Palette.Mint.Deep, Palette.Butter.Base, Palette.Lilac.Deep, Palette.Sky.Deep],
            SizeOverLife = ShrinkAway,
        };

    /// <summary>Twinkles around the emitter until stopped.</summary>
    public static ParticleStyle Sparkles { get; } =
        new(Glint)
        {
            Rate = 9,
            Life = (0.6f, 1),
            Speed = (0.1f, 0.3f),
            Size = (0.3f, 0.6f),
            Spin = (-70, 70),
            Area = new(2.2f, 1.2f, 2.2f),
            Facing = ParticleFacing.Camera,
            Colors = [Color.White, Palette.Butter.Light],
            SizeOverLife = Curve.Smooth((0, 0), (0.35f, 1), (1, 0)),
        };

    /// <summary>An unbroken stream of liquid that falls about two units. Colour it on the emitter.</summary>
    public static ParticleStyle Pour { get; } =
        new(Drop)
        {
            Rate = 110,
            Life = (0.6f, 0.6f),
            Speed = (0.8f, 0.8f),
            Size = (0.16f, 0.16f),
            Gravity = 12,
            Facing = ParticleFacing.Flight,
            SizeOverLife = Curve.Polyline((0, 1), (1, 0.7f)),
        };

    /// <summary>One burst of drops, for a cut or a landing. Colour it on the emitter.</summary>
    public static ParticleStyle Splash { get; } =
        new(Drop)
        {
            Burst = 14,
            Life = (0.35f, 0.55f),
            Speed = (1.8f, 3.4f),
            Size = (0.06f, 0.13f),
            Spread = 55,
            Gravity = 12,
            SizeOverLife = ShrinkAway,
        };

    /// <summary>A flurry of twinkles, to cover one thing turning into another. Give it the area to cover.</summary>
    public static ParticleStyle Puff { get; } =
        Sparkles with
        {
            Rate = 0,
            Burst = 46,
            Life = (0.35f, 0.75f),
            Speed = (1, 3),
            Size = (0.7f, 1.4f),
            Spread = 80,
            Drag = 3,
            SizeOverLife = Curve.Smooth((0, 1), (1, 0)),
        };

    // A four-pointed star in a faint halo.
    private static float GlintAt(Vector2 point) =>
        Maths.SmoothStep(1, 0.85f, MathF.Sqrt(MathF.Abs(point.X)) + MathF.Sqrt(MathF.Abs(point.Y)))
        + 0.35f * Maths.SmoothStep(0.7f, 0, point.Length());
}
