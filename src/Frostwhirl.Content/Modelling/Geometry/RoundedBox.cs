/*
 * Builds a box with rounded edges and corners from six lattices, one for each side. Make shrinks
 * the box by the radius to a core, and Stops picks the grid lines along an axis. Face then moves
 * each grid point of the sharp side to the radius from its nearest core point.
 */
namespace Frostwhirl.Content.Modelling;

internal static class RoundedBox
{
    public static Piece Make(Vector3 half, float radius, float cell)
    {
        // The lower limit keeps the point and its nearest core point apart in Face, where
        // normalizing a zero vector would give NaN. Math.Clamp throws if a half extent is under
        // 0.0005.
        radius = Math.Clamp(radius, 0.0005f, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(radius);
        return Lattices.Join(
            new (Vector3 Outwards, Vector3 Up)[]
            {
                (Vector3.Back, Vector3.Up),
                (Vector3.Forward, Vector3.Up),
                (Vector3.Left, Vector3.Up),
                (Vector3.Right, Vector3.Up),
                (Vector3.Up, Vector3.Forward),
                (Vector3.Down, Vector3.Back),
            }.Select(face => Face(face.Outwards, face.Up))
        );

        // A face of the sharp box, pulled in to the rounded one.
        Piece Face(Vector3 outwards, Vector3 up)
        {
            var right = Vector3.Cross(outwards, up);
            var (across, along) = (Stops(right), Stops(up));
            return Lattices.Of(
                across.Length - 1,
                along.Length - 1,
                (column, row) =>
                {
                    var point = outwards * half + right * across[column] + up * along[row];
                    var nearest = Vector3.Clamp(point, -core, core);
                    var normal = Vector3.Normalize(point - nearest);
                    var uv = new Vector2(across[column] / across[^1], along[row] / along[^1]) / 2 + new Vector2(0.5f);
                    return new(nearest + normal * radius, uv, normal);
                }
            );
        }

        float[] Stops(Vector3 axis)
        {
            var flat = (axis * core).Length();
            var cells = Math.Max(1, (int)(2 * flat / cell));
            // Each side covers 45 degrees of the bend, and the tangent of 22.5 puts a stop halfway
            // round it.
            var midBend = flat + radius * MathF.Tan(MathF.PI / 8);
            // With no flat part both ends are zero, and Distinct leaves one stop, not a column of
            // no width.
            var middle = Enumerable.Range(0, cells + 1).Select(i => flat * (2f * i / cells - 1)).Distinct();
            return [-flat - radius, -midBend, .. middle, midBend, flat + radius];
        }
    }
}
