/*
 * Keeps a 64 by 64 grid of flags as one 64-bit number a row, so that marking and testing an area
 * handle a whole row at once. Mark, Touches and Covers share RowsOf, which turns an area into a
 * span of rows and a mask of columns. Boxes are joined from the flags when first read and kept
 * until Mark or Clear empties them, so a span of them should not be held across either call.
 */
using System.Runtime.InteropServices;

namespace Frostwhirl.Engine.Rendering;

/// <summary>A set of tiles of a picture that runs from -1 to 1 either way. Areas are boxes whose depth is ignored.</summary>
public sealed class TileMask
{
    // A row of tiles is the bits of one number.
    private const int Side = 64;

    private readonly ulong[] _rows = new ulong[Side];
    private readonly List<Bounds> _boxes = [];

    public static Bounds Whole => new(new(-1, -1, 0), new(1, 1, 0));

    public bool IsEmpty => !_rows.ContainsAnyExcept(0ul);
    public bool IsFull => Covers(Whole);

    /// <summary>The tiles, joined into boxes that do not overlap.</summary>
    public ReadOnlySpan<Bounds> Boxes => CollectionsMarshal.AsSpan(_boxes.Count > 0 ? _boxes : Join());

    /// <summary>The smallest box that holds them all.</summary>
    public Bounds Extent
    {
        get
        {
            // Growing from the first box, not from a default one, keeps the origin from being
            // drawn into the result.
            var extent = Boxes.IsEmpty ? default : Boxes[0];
            foreach (var box in Boxes)
                extent = extent.Including(box);
            return extent;
        }
    }

    public void Clear()
    {
        Array.Clear(_rows);
        _boxes.Clear();
    }

    /// <summary>Adds every tile that the area reaches into.</summary>
    public void Mark(in Bounds area)
    {
        // The span looks straight into the mask's own rows, so writing through the reference sets
        // the tiles.
        foreach (ref var row in RowsOf(area, out var columns))
            row |= columns;
        _boxes.Clear();
    }

    public bool Touches(in Bounds area)
    {
        foreach (var row in RowsOf(area, out var columns))
            if ((row & columns) != 0)
                return true;
        return false;
    }

    public bool Covers(in Bounds area)
    {
        foreach (var row in RowsOf(area, out var columns))
            if ((row & columns) != columns)
                return false;
        return true;
    }

    /// <summary>
    /// Takes the lowest run of set bits in a row, extends it upwards while the rows above hold all
    /// of it, and clears what it takes, so no tile lands in two boxes.
    /// </summary>
    private List<Bounds> Join()
    {
        Span<ulong> left = stackalloc ulong[Side];
        _rows.CopyTo(left);
        for (var bottom = 0; bottom < Side; bottom++)
            while (left[bottom] != 0)
            {
                var first = BitOperations.TrailingZeroCount(left[bottom]);
                // Inverting turns the first gap after the run into the lowest set bit. A full row
                // inverts to 0, whose count is 64, so the end is still right.
                var end = first + BitOperations.TrailingZeroCount(~(left[bottom] >> first));
                var (run, top) = (Columns(first, end), bottom);
                for (; top < Side && (left[top] & run) == run; top++)
                    left[top] &= ~run;
                _boxes.Add(new(Corner(first, bottom), Corner(end, top)));
            }
        return _boxes;
    }

    private static Vector3 Corner(int column, int row) => new(new Vector2(column, row) * 2 / Side - Vector2.One, 0);

    private static float Line(float coordinate) => Math.Clamp((coordinate + 1) / 2 * Side, 0, Side);

    /// <summary>
    /// Sets the bits from first up to but not including end: 2 and 5 give three ones shifted by 2,
    /// binary 11100. An empty range needs its own case, as a shift by 64 counts as 0 and would set
    /// every bit.
    /// </summary>
    private static ulong Columns(int first, int end) =>
        end > first ? ulong.MaxValue >> (Side - (end - first)) << first : 0;

    private Span<ulong> RowsOf(in Bounds area, out ulong columns)
    {
        // Rounding outwards takes in partly reached tiles: -0.1 to 0.1 is 28.8 to 35.2, hence
        // columns 28 to 35. Line clamps, so parts outside the picture select nothing.
        columns = Columns((int)Line(area.Min.X), (int)MathF.Ceiling(Line(area.Max.X)));
        var (first, end) = ((int)Line(area.Min.Y), (int)MathF.Ceiling(Line(area.Max.Y)));
        return _rows.AsSpan(first, Math.Max(0, end - first));
    }
}
