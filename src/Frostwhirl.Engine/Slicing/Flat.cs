namespace Frostwhirl.Engine.Slicing;

/// <summary>A point in the plane of a cut. Doubles keep the signs of very thin triangles right.</summary>
internal readonly record struct Flat(double X, double Y)
{
    public double LengthSquared => X * X + Y * Y;

    public static Flat operator -(Flat a, Flat b) => new(a.X - b.X, a.Y - b.Y);

    public static double Cross(Flat a, Flat b) => a.X * b.Y - a.Y * b.X;

    public static double Dot(Flat a, Flat b) => a.X * b.X + a.Y * b.Y;

    /// <summary>Twice the triangle's area: positive if the way from a over b to c turns left.</summary>
    public static double Turn(Flat a, Flat b, Flat c) => Cross(b - a, c - a);

    /// <summary>The angle through which one direction turns left to reach another, in (0, 2π].</summary>
    public static double LeftAngle(Flat from, Flat to) =>
        Math.Atan2(Cross(from, to), Dot(from, to)) is var angle && angle > 0 ? angle : angle + Math.Tau;
}
