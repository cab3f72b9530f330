/*
 * Finds the first later stop that lies after the time and blends towards it from the stop before.
 */
namespace Frostwhirl.Engine;

/// <summary>Colours at rising times, blended in between.</summary>
public sealed class Gradient(params (float Time, Color Color)[] stops)
{
    public Color Evaluate(float time)
    {
        // Times before the first stop also land here, and InverseLerp clamps them to its colour.
        for (var i = 1; i < stops.Length; i++)
            if (time < stops[i].Time)
                return Color.Lerp(
                    stops[i - 1].Color,
                    stops[i].Color,
                    Maths.InverseLerp(stops[i - 1].Time, stops[i].Time, time)
                );
        return stops.Length == 0 ? Color.White : stops[^1].Color;
    }
}
