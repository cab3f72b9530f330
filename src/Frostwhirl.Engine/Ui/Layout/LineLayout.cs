/*
 * Serves rows and columns with one calculation: both axes are worked out, and the direction picks
 * the running value along the line and the largest or aligned one across it.
 */
namespace Frostwhirl.Engine.Ui;

/// <summary>Lines its children up, each at its own size.</summary>
public abstract class LineLayout(Axes direction) : Layout
{
    public float Spacing { get; set; }

    protected override Vector2 Measure(List<AnchoredRect> items)
    {
        // Spacing goes only between items: three of width 50 with spacing 10 take 20 + 150 = 170,
        // and no items take 0.
        var (sum, largest) = (new Vector2(Spacing * Math.Max(0, items.Count - 1)), Vector2.Zero);
        foreach (var item in items)
            (sum, largest) = (sum + item.Area.Size, Vector2.Max(largest, item.Area.Size));
        return direction.Choose(sum, largest);
    }

    protected override void Place(List<AnchoredRect> items, Area content)
    {
        var next = content.At(Anchor.TopLeft);
        foreach (var item in items)
        {
            var size = item.Area.Size;
            item.PlaceCorner(
                direction.Choose(next with { Y = next.Y - size.Y }, content.At(Alignment) - size * Alignment)
            );
            // Steps right and down at once, as only the coordinate along the line is read.
            next += new Vector2(size.X + Spacing, -size.Y - Spacing);
        }
    }
}

/// <summary>Children from left to right.</summary>
public sealed class RowLayout() : LineLayout(Axes.Horizontal);

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(Axes.Vertical);
