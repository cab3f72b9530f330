namespace Frostwhirl.Engine.Rendering;

/// <summary>Draws debug lines of an even width on screen. They are all copies of one rod, and so one draw call.</summary>
public readonly struct MarkerPen(DrawList list, Matrix4x4 toWorld)
{
    // As a share of the picture's height.
    private const float Width = 0.0024f;
    private const int CircleSides = 24;

    private static readonly Material Ink = new(Shader.Unlit with { DrawsBackFaces = true });
    private static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

    // Two crossed ribbons along z.
    private static readonly Mesh Rod = new()
    {
        Positions =
        [
            new(-1, 0, 0),
            new(1, 0, 0),
            new(1, 0, 1),
            new(-1, 0, 1),
            new(0, -1, 0),
            new(0, 1, 0),
            new(0, 1, 1),
            new(0, -1, 1),
        ],
        Indices = [0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7],
    };

    public static Color Blue => new(0.1f, 0.35f, 1);

    /// <summary>A pen that takes its points in an object's own space.</summary>
    public MarkerPen Within(Transform space) => new(list, space.LocalToWorld);

    public void Line(Vector3 from, Vector3 to, Color color)
    {
        (from, to) = (Vector3.Transform(from, toWorld), Vector3.Transform(to, toWorld));
        var halfWidth = Width * list.View.Spread.Y * Vector3.Distance(list.View.Position, (from + to) / 2);
        var place =
            Matrix4x4.CreateScale(halfWidth, halfWidth, Vector3.Distance(from, to))
            * Matrix4x4.CreateFromQuaternion(Rotations.Looking(to - from))
            * Matrix4x4.CreateTranslation(from);
        list.Add(new(Rod, 0, Ink, place) { Tint = color });
    }

    public void Box(Bounds box, Color color)
    {
        for (var axis = 0; axis < 3; axis++)
        for (var edge = 0; edge < 4; edge++)
        {
            var start = box.Min + box.Size * (Axes[(axis + 1) % 3] * (edge % 2) + Axes[(axis + 2) % 3] * (edge / 2));
            Line(start, start + box.Size * Axes[axis], color);
        }
    }

    /// <summary>A circle round each axis.</summary>
    public void Sphere(Vector3 center, float radius, Color color)
    {
        for (var axis = 0; axis < 3; axis++)
        for (var side = 0; side < CircleSides; side++)
            Line(center + OnCircle(axis, side) * radius, center + OnCircle(axis, side + 1) * radius, color);
    }

    private static Vector3 OnCircle(int axis, int corner)
    {
        var (sin, cos) = MathF.SinCos(corner * MathF.Tau / CircleSides);
        return Axes[(axis + 1) % 3] * cos + Axes[(axis + 2) % 3] * sin;
    }
}
