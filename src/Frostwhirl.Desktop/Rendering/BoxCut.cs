namespace Frostwhirl.Desktop;

/// <summary>Cuts a box down to what lies in a column of some other space, such as the light's.</summary>
internal static class BoxCut
{
    public const int MostCorners = 6 * MostOnFace;

    // A face has four corners and each of the four cuts adds at most one; rounding is given as many again.
    private const int MostOnFace = 16;

    private static ReadOnlySpan<byte> Faces => [0, 1, 3, 2, 4, 5, 7, 6, 0, 1, 5, 4, 2, 3, 7, 6, 0, 2, 6, 4, 1, 3, 7, 5];

    /// <param name="index">Its three bits choose the far side on x, y and z.</param>
    public static Vector3 Corner(in Bounds box, int index) =>
        box.Min + box.Size * new Vector3(index & 1, (index >> 1) & 1, index >> 2);

    /// <summary>Gives the corners, in the box's own space, of the part that lands within an area's x and y.</summary>
    /// <returns>How many corners there are.</returns>
    public static int Within(in Bounds box, in Matrix4x4 toColumn, in Bounds area, Span<Vector3> corners)
    {
        var landing = box.Transformed(toColumn);
        if (Vector2.LessThanAny(landing.Max.XY, area.Min.XY) || Vector2.LessThanAny(area.Max.XY, landing.Min.XY))
            return 0;

        var x = new Vector4(toColumn.M11, toColumn.M21, toColumn.M31, toColumn.M41);
        var y = new Vector4(toColumn.M12, toColumn.M22, toColumn.M32, toColumn.M42);
        Span<Vector3> spare = stackalloc Vector3[MostOnFace];
        var total = 0;
        for (var first = 0; first < Faces.Length; first += 4)
        {
            var face = corners.Slice(total, MostOnFace);
            for (var i = 0; i < 4; i++)
                face[i] = Corner(box, Faces[first + i]);
            var count = Cut(face[..4], x - Vector4.UnitW * area.Min.X, spare);
            count = Cut(spare[..count], Vector4.UnitW * area.Max.X - x, face);
            count = Cut(face[..count], y - Vector4.UnitW * area.Min.Y, spare);
            total += Cut(spare[..count], Vector4.UnitW * area.Max.Y - y, face);
        }
        return total;
    }

    // Keeps what lies on the positive side of a plane.
    private static int Cut(ReadOnlySpan<Vector3> polygon, Vector4 plane, Span<Vector3> kept)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length && count + 2 <= kept.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (start, end) = (Vector4.Dot(new(from, 1), plane), Vector4.Dot(new(to, 1), plane));
            if (start >= 0)
                kept[count++] = from;
            if (start >= 0 != end >= 0)
                kept[count++] = Vector3.Lerp(from, to, start / (start - end));
        }
        return count;
    }
}
