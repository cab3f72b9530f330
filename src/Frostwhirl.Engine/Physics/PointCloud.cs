using System.Runtime.Intrinsics;

namespace Frostwhirl.Engine.Physics;

/// <summary>Points laid out to be searched four at a time: finding the furthest is most of what a heap of bodies costs.</summary>
internal sealed class PointCloud
{
    private const int Width = 4;

    private readonly Vector3[] _points;
    private readonly Block[] _blocks;

    public PointCloud(Vector3[] points)
    {
        (_points, _blocks) = (points, new Block[(points.Length + Width - 1) / Width]);
        for (var i = 0; i < _blocks.Length; i++)
        {
            var (a, b, c, d) = (At(i * Width), At(i * Width + 1), At(i * Width + 2), At(i * Width + 3));
            _blocks[i] = new(
                Vector128.Create(a.X, b.X, c.X, d.X),
                Vector128.Create(a.Y, b.Y, c.Y, d.Y),
                Vector128.Create(a.Z, b.Z, c.Z, d.Z)
            );
        }
    }

    /// <summary>It takes no branch on the points, since which of them wins cannot be foreseen.</summary>
    public Vector3 Furthest(Vector3 direction)
    {
        var (x, y, z) = (Vector128.Create(direction.X), Vector128.Create(direction.Y), Vector128.Create(direction.Z));
        var best = Vector128.Create(float.NegativeInfinity);
        var (index, bestIndex) = (Vector128<int>.Indices, Vector128<int>.Zero);
        foreach (ref readonly var block in _blocks.AsSpan())
        {
            var reach = block.X * x + block.Y * y + block.Z * z;
            var isFurther = Vector128.GreaterThan(reach, best);
            best = Vector128.ConditionalSelect(isFurther, reach, best);
            bestIndex = Vector128.ConditionalSelect(isFurther.AsInt32(), index, bestIndex);
            index += Vector128.Create(Width);
        }

        var furthest = Vector128.MaxNative(best, Vector128.Shuffle(best, Vector128.Create(2, 3, 0, 1)));
        furthest = Vector128.MaxNative(furthest, Vector128.Shuffle(furthest, Vector128.Create(1, 0, 3, 2)));
        var lane = BitOperations.TrailingZeroCount(Vector128.Equals(best, furthest).ExtractMostSignificantBits());
        return At(bestIndex[lane]);
    }

    // The last point fills up the last block.
    private Vector3 At(int index) => _points[Math.Min(index, _points.Length - 1)];

    private readonly record struct Block(Vector128<float> X, Vector128<float> Y, Vector128<float> Z);
}
