namespace CorvaneCommon.Geometry;

/// <summary>Smooths the handles round a control point of a <see cref="BezierData"/> that has been edited.</summary>
public sealed class BezierButificator(List<Vector3> points, List<Quaternion> rotations, List<Vector3> scales)
{
    private const float ChordShare = 0.25f;

    /// <summary>Smoothing needs a control point with a neighbour on each side, so a path of two is left alone.</summary>
    public void Butify(int index)
    {
        if (rotations.Count < 3)
            return;

        if (index == 0)
            RebuildControls(3);
        else if (index == points.Count - 1)
            RebuildControls(points.Count - 4);
        else
            ButifySegments(index);
    }

    /// <summary>Resizes the four handles of the two segments that meet at a control point.</summary>
    public void RebuildControls(int middle)
    {
        var (incoming, outgoing) = (Resized(middle, -1), Resized(middle, 1));
        ButifyEdges(middle);
        (points[middle - 1], points[middle + 1]) = (incoming, outgoing);
    }

    /// <summary>Lays a control point's handles along the line between its neighbours, and fits theirs to it.</summary>
    public void ButifySegments(int middle)
    {
        var (left, centre, right) = (points[middle - 3], points[middle], points[middle + 3]);
        var (bulge, span) = (ChordShare * (2 * centre - left - right), ChordShare * (right - left));
        (points[middle - 2], points[middle + 2]) = (left + bulge, right + bulge);
        (points[middle - 1], points[middle + 1]) = (centre - span, centre + span);
        if (middle - 4 >= 0)
            MirrorTangent(middle - 2, -1);
        if (middle + 4 < points.Count)
            MirrorTangent(middle + 2, 1);
        ButifyRotationAndScale(middle / 3);
    }

    /// <summary>Resizes only the neighbours' handles that face a control point.</summary>
    public void ButifyEdges(int middle)
    {
        (points[middle - 2], points[middle + 2]) = (Resized(middle - 3, 1), Resized(middle + 3, -1));
        ButifyRotationAndScale(middle / 3);
    }

    public void ButifyRotationAndScale(int controlIndex)
    {
        rotations[controlIndex] = Quaternion.Lerp(rotations[controlIndex - 1], rotations[controlIndex + 1], 0.5f);
        scales[controlIndex] = (scales[controlIndex - 1] + scales[controlIndex + 1]) / 2;
    }

    /// <summary>Turns a handle to continue the other handle of its control point, which lies in the given direction.</summary>
    public void MirrorTangent(int index, int direction)
    {
        var (control, other) = (points[index + direction], points[index + 2 * direction]);
        points[index] = control + (control - other).Normalized() * Vector3.Distance(points[index], control);
    }

    // The handle on one side of a control point, reaching half as far in its own direction as the handle facing it.
    private Vector3 Resized(int control, int side)
    {
        var direction = (points[control + side] - points[control]).Normalized();
        return points[control] + direction * Vector3.Dot(points[control + 2 * side] - points[control], direction) / 2;
    }
}
