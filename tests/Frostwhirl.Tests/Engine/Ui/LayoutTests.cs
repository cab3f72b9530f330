/*
 * Works out by hand where rectangles and nested layouts must end up, in canvas units with the
 * origin at the centre and y pointing up. Positions are those of a rectangle's pivot.
 */
using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Tests.Engine.Ui;

public sealed class LayoutTests : CanvasTest
{
    [Fact]
    public void RectanglesFollowTheirParentsEvenThroughAPlainTransform()
    {
        var panel = Box(Screen, 100, 0, 400, 200);
        // The template's plain root has no rectangle of its own, so Inner has to take its insets
        // from the panel above it.
        var inner = new Template("Plain", root => root.ChildFilling("Inner", new(10, 20, 30, 40)))
            .Spawn(panel.Transform)
            .Transform.Children[0]
            .Object;
        var badge = inner.ChildRect("Badge", new(-5, -5), new(50), Anchor.TopRight, Anchor.TopRight);
        // The panel's right edge is 300 and its top 100. Insets of 30 and 40 and the badge's
        // offset of 5 leave 265 and 55.
        Near.Equal(new Vector3(265, 55, 0), badge.Transform.Position);

        panel.Rect.Size = new(600, 400);
        Near.Equal(new Vector2(560, 340), inner.Rect.Area.Size);
        Near.Equal(new Vector3(365, 155, 0), badge.Transform.Position);

        panel.Transform.LocalScale = new(2);
        // World x 100 is the panel's centre, and Inner's corner lies 270 and 160 from it before
        // scaling.
        badge.Transform.Position = new(100, 0, 0);
        Near.Equal(new Vector2(-270, -160), badge.Rect.AnchoredPosition);

        // The new parent keeps the badge's world position and doubled scale, so its centre is at
        // (50, -50), or (295, 455) on a screen half the canvas size.
        badge.Transform.SetParent(Screen.Transform);
        Near.Equal(new Vector2(-440, -960), badge.Rect.AnchoredPosition);
        Near.Equal(new Vector2(295, 455), badge.Transform.ScreenCentre);
    }

    [Fact]
    public void NestedLayoutsSettleInOneStepAndSkipInactiveChildren()
    {
        var column = Box(Screen);
        column.Add(
            new ColumnLayout
            {
                Spacing = 10,
                Padding = 5,
                FitsContent = Axes.Both,
                Alignment = Anchor.TopLeft,
            }
        );
        var row = Box(column);
        row.Add(new RowLayout { Spacing = 20, FitsContent = Axes.Both });
        SceneObject[] items = [Box(row, width: 100, height: 50), Box(row), Box(row, width: 60, height: 30)];
        items[1].Active = false;
        var grid = Box(column);
        grid.Add(
            new GridLayout
            {
                Columns = 2,
                CellSize = new(40),
                Spacing = new(10),
                FitsContent = Axes.Both,
            }
        );
        SceneObject[] cells = [Box(grid), Box(grid), Box(grid)];

        // One step must do, although the column needs the sizes that the row and the grid find
        // first.
        Host.Step();

        // The row is 100 + 20 + 60 = 180 wide, the hidden item adding neither width nor spacing.
        // Padding makes 190, and 50 + 10 + 90 + 10 gives the height of 160.
        Near.Equal(new Vector2(190, 160), column.Rect.Size);
        Near.Equal(new Vector3(60, 50, 0), items[2].Transform.Position);
        Near.Equal(new Vector3(-20, -5, 0), cells[1].Transform.Position);
        Near.Equal(new Vector3(-70, -55, 0), cells[2].Transform.Position);
    }
}
