using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;

namespace CorvaneCommon.Geometry;

/// <summary>A rectangle whose corners take their colours from a gradient laid across it, with time 0 in the middle.</summary>
public sealed class UIGradient : ShadedQuad
{
    public required Gradient Gradient { get; set; }

    /// <summary>In radians, clockwise from upwards.</summary>
    public float Direction { get; set; }

    public override Color ColorAt(Vector2 uv) =>
        Gradient.Evaluate(MathF.Sin(Direction) * (2 * uv.X - 1) + MathF.Cos(Direction) * (2 * uv.Y - 1));
}
