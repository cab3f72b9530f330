/*
 * Draws one white marker for each index from 0 to Count - 1, placed relative to the object's
 * transform; a Count of 1 gives a single marker at the centre.
 */
using Frostwhirl.Engine.Rendering;

namespace CorvaneCommon.Geometry;

/// <summary>Marks the points of an <see cref="EvenSphereDistribution"/> round its object.</summary>
public sealed class DistributionTest : Component, IMarked
{
    private const float MarkerRadius = 0.1f;

    public int Count { get; set; }
    public float Radius { get; set; }

    void IMarked.DrawMarkers(MarkerPen pen)
    {
        for (var i = 0; i < Count; i++)
            pen.Within(Transform).Sphere(EvenSphereDistribution.Calculate(Count, i, Radius), MarkerRadius, Color.White);
    }
}
