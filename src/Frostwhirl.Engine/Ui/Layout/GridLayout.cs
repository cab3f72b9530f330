/*
 * Turns each child's index into a column and a row of equal cells, so Columns must be at least 1.
 */
namespace Frostwhirl.Engine.Ui;

/// <summary>Gives its children one size and sets them in rows, from the top left.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; set; }
    public required Vector2 CellSize { get; set; }
    public Vector2 Spacing { get; set; }

    protected override Vector2 Measure(List<AnchoredRect> items)
    {
        // Rounds up: 7 items in 3 columns give (7 + 2) / 3 = 3 rows.
        var rows = (items.Count + Columns - 1) / Columns;
        return Vector2.Max(Vector2.Zero, new Vector2(Columns, rows) * (CellSize + Spacing) - Spacing);
    }

    protected override void Place(List<AnchoredRect> items, Area content)
    {
        // The lower left corner of the top left cell. Rows go down from it: index 4 of 3 columns
        // lands in column 1, row 1.
        var first = new Vector2(content.Min.X, content.Max.Y - CellSize.Y);
        for (var i = 0; i < items.Count; i++)
        {
            items[i].Resize(CellSize);
            items[i].PlaceCorner(first + new Vector2(i % Columns, -(i / Columns)) * (CellSize + Spacing));
        }
    }
}
