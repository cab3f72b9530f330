namespace Frostwhirl.Engine.Ui;

/// <summary>A distance from each side of a rectangle: padding, margins or a sprite's border.</summary>
public readonly record struct Edges(float Left, float Bottom, float Right, float Top)
{
    public Edges(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 BottomLeft => new(Left, Bottom);
    public Vector2 TopRight => new(Right, Top);
    public Vector2 Total => BottomLeft + TopRight;

    public static implicit operator Edges(float all) => new(all, all);
}
