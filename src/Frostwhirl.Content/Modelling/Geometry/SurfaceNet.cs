/*
 * Turns a distance field into a smooth-shaded piece on a regular grid. The field is first sampled
 * at the grid points, in parallel by rows. One ordered pass then visits the cells: MeanCrossing
 * guesses where the surface passes, OnSurface moves that guess onto it, and AddQuads ties the new
 * vertex to those of earlier cells. The helpers share the sample array and the table of vertex
 * numbers.
 */
namespace Frostwhirl.Content.Modelling;

/// <summary>Meshes a field: one vertex in each cell that the surface crosses, and one quad across each crossed edge.</summary>
internal static class SurfaceNet
{
    public static Piece Of(Field field, float cell)
    {
        // The grid overshoots the bounds by at least one and a half cells on each side, so a
        // surface that touches them is still closed. A size of 10 cells gives 15 samples, from
        // -1.5 to 12.5.
        var origin = field.Bounds.Min - new Vector3(cell * 1.5f);
        var cells = field.Bounds.Size / cell;
        var (width, height, depth) = ((int)cells.X + 5, (int)cells.Y + 5, (int)cells.Z + 5);
        int[] strides = [1, width, width * height];
        var distances = new float[width * height * depth];
        Parallel.For(0, height * depth, SampleRow);

        var vertexIn = new int[distances.Length];
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        for (var z = 0; z < depth - 1; z++)
        for (var y = 0; y < height - 1; y++)
        for (var x = 0; x < width - 1; x++)
        {
            var at = x + width * (y + height * z);
            if (MathF.Abs(distances[at]) > 4 * cell || MeanCrossing(at) is not { } crossing)
                continue;

            // AddQuads looks up cells with lower x, y or z, so this number must be stored first
            // and the loops must run upwards.
            vertexIn[at] = vertices.Count;
            vertices.Add(OnSurface(origin + (new Vector3(x, y, z) + crossing) * cell));
            if (x > 0 && y > 0 && z > 0)
                AddQuads(at);
        }
        return new([.. vertices], [.. indices]);

        void SampleRow(int row)
        {
            for (var x = 0; x < width; )
            {
                var distance = field.Distance(origin + new Vector3(x, row % height, row / height) * cell);
                // Far from the surface only the sign matters, and that holds for several cells.
                var run = Math.Clamp((int)(MathF.Abs(distance) / cell / 2) - 1, 1, width - x);
                // A reading of 12 cells fills 5 samples, and one under 6 cells fills just its own.
                // Repeated values are thus beyond the 4-cell limit of the main loop. This relies
                // on the field not overstating distances.
                distances.AsSpan(row * width + x, run).Fill(distance);
                x += run;
            }
        }

        Vector3? MeanCrossing(int at)
        {
            var (sum, count) = (Vector3.Zero, 0);
            for (var corner = 0; corner < 8; corner++)
            for (var axis = 0; axis < 3; axis++)
            {
                // An edge starts at the corner whose bit for that axis is 0, which leaves 12 of
                // the 24 pairs.
                if ((corner >> axis & 1) == 1)
                    continue;

                var (x, y, z) = (corner & 1, corner >> 1 & 1, corner >> 2);
                var start = at + x + y * strides[1] + z * strides[2];
                var (from, to) = (distances[start], distances[start + strides[axis]]);
                // Distances of -1 and 3 cross at -1 / -4 = 0.25 of the edge. Zero counts as
                // positive, here and in AddQuads.
                if (from < 0 != to < 0)
                    (sum, count) = (sum + new Vector3(x, y, z).WithElement(axis, from / (from - to)), count + 1);
            }
            return count == 0 ? null : sum / count;
        }

        void AddQuads(int at)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                if (distances[at] < 0 == distances[at + strides[axis]] < 0)
                    continue;

                var (first, second) = (strides[(axis + 1) % 3], strides[(axis + 2) % 3]);
                // The swap reverses the winding with the direction of the crossing, so that all
                // quads face the same side.
                if (distances[at] >= 0)
                    (first, second) = (second, first);
                var (here, opposite) = (vertexIn[at], vertexIn[at - first - second]);
                indices.AddRange(here, vertexIn[at - first], opposite, here, opposite, vertexIn[at - second]);
            }
        }

        Vertex OnSurface(Vector3 near)
        {
            var normal = Piece.Direction(new(Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ)));
            // The clamp keeps a vertex within one cell of its guess where the field's distance is
            // inexact.
            return new(near - normal * Math.Clamp(field.Distance(near), -cell, cell), normal: normal);

            float Slope(Vector3 axis) =>
                field.Distance(near + axis * cell / 3) - field.Distance(near - axis * cell / 3);
        }
    }
}
