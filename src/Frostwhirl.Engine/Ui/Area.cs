namespace Frostwhirl.Engine.Ui;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static Area Unit => new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public bool IsEmpty => !(Max.X > Min.X && Max.Y > Min.Y);

    public static Area Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The point at a share of the width and height, from the bottom left.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public Vector2 ShareOf(Vector2 point) => (point - Min) / Size;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area Inset(Edges edges) => new(Min + edges.BottomLeft, Max - edges.TopRight);

    /// <summary>The smallest area that holds this one once it is transformed.</summary>
    public Area Transformed(in Matrix3x2 matrix)
    {
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Size.X);
        var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Size.Y);
        return Around(Vector2.Transform(Centre, matrix), across + up);
    }
}
