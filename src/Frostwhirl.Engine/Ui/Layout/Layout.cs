namespace Frostwhirl.Engine.Ui;

[Flags]
public enum Axes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}

/// <summary>Arranges its object's active child rectangles at the end of every step. Their scale is ignored.</summary>
public abstract class Layout : Component, ILateUpdatable
{
    private readonly List<AnchoredRect> _items = [];

    public Edges Padding { get; set; }

    /// <summary>Where the content sits when there is room to spare: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>The directions in which its own rectangle takes the size of the content.</summary>
    public Axes FitsContent { get; set; }

    /// <summary>Arranges at once, for code that needs the positions within the same step.</summary>
    public void Arrange()
    {
        _items.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (
                Transform.Children[i] is not AnchoredRect { Object.Active: true } item
                || item.Object.Find<Unarranged>() is not null
            )
                continue;
            if (item.Object.Find<Layout>() is { Enabled: true } inner)
                inner.Arrange();
            _items.Add(item);
        }

        var size = Measure(_items);
        if (FitsContent != Axes.None)
            this.Rect.Resize(FitsContent.Choose(size + Padding.Total, this.Rect.Area.Size));
        var corner = AnchoredRect.AreaOf(Transform).Inset(Padding).At(Alignment) - size * Alignment;
        Place(_items, new Area(corner, corner + size));
    }

    void ILateUpdatable.LateUpdate() => Arrange();

    protected abstract Vector2 Measure(List<AnchoredRect> items);

    protected virtual void Place(List<AnchoredRect> items, Area content) { }
}

/// <summary>Keeps its object, such as a background, out of its parent's layout.</summary>
public sealed class Unarranged : Component;

internal static class AxesChoice
{
    /// <summary>Takes the first vector along these axes and the second along the others.</summary>
    public static Vector2 Choose(this Axes axes, Vector2 along, Vector2 otherwise) =>
        new((axes & Axes.Horizontal) != 0 ? along.X : otherwise.X, (axes & Axes.Vertical) != 0 ? along.Y : otherwise.Y);
}
