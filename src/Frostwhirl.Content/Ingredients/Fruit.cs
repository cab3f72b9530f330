using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Slicing;
using static System.MathF;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Ingredients;

/// <summary>One fruit in all its forms: whole on the board, cut through, and in pieces in the bowl.</summary>
public sealed class Fruit
{
    /// <summary>The share of its depth below the middle at which a whole fruit is pressed flat, so that it stays put.</summary>
    private const float Flattening = 0.88f;

    private static readonly Finish Flesh = new(0.5f, Glow: 0.3f, Softness: 0.9f);

    private readonly Func<Shape> _body;
    private readonly Func<Shape>? _leaves;

    /// <param name="body">One closed surface round the origin, stalk upwards.</param>
    /// <param name="leaves">Whatever else grows on it.</param>
    /// <param name="cuts">The outlines of its pieces, within the unit circle that is its cross-section.</param>
    internal Fruit(string name, Texture inside, Func<Shape> body, Func<Shape>? leaves, params Outline[] cuts)
    {
        (Name, _body, _leaves) = (name, body, leaves);
        Inside = new(Shader.Surface) { Texture = inside, Finish = Flesh.Packed };
        Whole = new($"Fruits/{name}", () => Flattened(Posed(body()))) { Reach = 0 };
        Leaves = leaves is null ? null : new($"Fruits/{name} leaves", () => Posed(leaves()));
        Pieces =
        [
            .. cuts.Select((cut, i) => new Model($"Fruit pieces/{name} {i + 1}", () => Piece(cut)) { Reach = 0 }),
        ];
        Icon = new($"Fruit icons/{name}", WithSlice);
    }

    public string Name { get; }

    /// <summary>Closed, of one material, and as it lies on a board.</summary>
    public Model Whole { get; }

    /// <summary>Shown at the same place as <see cref="Whole"/>, but not part of what is cut.</summary>
    public Model? Leaves { get; }

    /// <summary>The looks of a cut piece, each lying flat around its origin.</summary>
    public IReadOnlyList<Model> Pieces { get; }

    public Model Icon { get; }

    /// <summary>The material of its cut faces.</summary>
    public Material Inside { get; }

    public CutFace Face => new(InsideUv) { Finish = Flesh.Packed };

    /// <summary>Whether it lies on its side, stalk to the right.</summary>
    internal bool Lies { get; init; }

    /// <summary>How far a curved fruit's middle line is behind its origin, at each x as it lies.</summary>
    internal Func<float, float>? Curve { get; init; }

    /// <summary>The radius of the slice that pieces are cut from.</summary>
    internal float SliceRadius { get; init; } = 0.34f;

    /// <summary>
    /// Where a point of a cut face lies on <see cref="Inside"/>. The fruit is taken for a stretched ball, so that a cut
    /// at any place and angle shows the whole cross-section with the skin at its edge.
    /// </summary>
    private Vector2 InsideUv(Vector3 point, Vector3 normal)
    {
        var radii = Whole.Bounds.Size / 2;
        radii.Y = Whole.Bounds.Max.Y;
        if (Curve is not null)
            (point.Z, radii.Z) = (point.Z - Curve(point.X), radii.Y);

        var (inBall, across) = (point / radii, (normal * radii).Normalized());
        var right = Vector3.Cross(Abs(across.Y) < 0.9f ? Vector3.Up : Vector3.Forward, across).Normalized();
        var onFace = new Vector2(Vector3.Dot(inBall, right), Vector3.Dot(inBall, Vector3.Cross(across, right)));
        var faceRadius = Sqrt(Max(1 - Pow(Vector3.Dot(inBall, across), 2), 0.04f));
        return onFace / Max(faceRadius, onFace.Length()) / 2 + new Vector2(0.5f);
    }

    /// <summary>Standing stalk upwards, with its leaves.</summary>
    public Shape Upright() => _leaves is null ? _body() : [_body(), _leaves()];

    /// <summary>A slice facing the front.</summary>
    public Shape Slice(Outline cut, float radius, float thickness) =>
        Extrude(cut.Scaled(radius), thickness, 0.018f, cell: radius / 2)
            .Textured(Inside.Texture!, vertex => Twisted(vertex.Position / radius) / 2 + new Vector2(0.5f))
            .Finished(Flesh);

    /// <summary>Turns the pattern with depth, or else each seed would be a bar down the side of a slice.</summary>
    private static Vector2 Twisted(Vector3 point) => Vector2.Transform(point.XY, Matrix3x2.CreateRotation(point.Z * 2));

    private static Shape Flattened(Shape shape)
    {
        var floor = shape.Bounds.Min.Y * Flattening;
        return shape.Select(vertex =>
            vertex with
            {
                Position = vertex.Position with { Y = Max(vertex.Position.Y, floor) },
            }
        );
    }

    private Shape Posed(Shape upright) => Lies ? upright.Turned(z: -90) : upright;

    private Shape Piece(Outline cut)
    {
        var slice = Slice(cut, SliceRadius, 0.13f);
        return slice.At(-slice.Bounds.Center).Turned(x: 90);
    }

    private Shape WithSlice()
    {
        var whole = Curve is null ? Upright().Turned(z: 10) : Upright().Turned(y: 90).Turned(z: 52);
        var (bounds, radius) = (whole.Bounds, Curve is null ? 0.34f : 0.26f);
        return
        [
            whole,
            Slice(Outline.Circle(1, 32), radius, 0.1f).Turned(18, 8).At(0.32f, bounds.Min.Y + radius * 0.9f, -0.6f),
        ];
    }
}
