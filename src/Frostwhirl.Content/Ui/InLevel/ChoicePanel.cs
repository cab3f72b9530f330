/*
 * Builds the row of three ingredient cells and gives them to a ChooseIngredientView. That view
 * sits on a root that fills the canvas, not on the panel, so it spans the whole screen.
 */
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using UI.ChooseIngredient;
using UIAnimations;

namespace Frostwhirl.Content.Ui.InLevel;

/// <summary>Three ingredient cells along the bottom. The rest of the screen is the background that confirms a pick.</summary>
public static class ChoicePanel
{
    /// <summary>The height of the panel's middle on the canvas.</summary>
    public const float Y = -640;

    /// <summary>
    /// The cells' 280 and a gap of 24. The hint's hand uses the same step to travel over the cells,
    /// so it follows a change here.
    /// </summary>
    public const float CellStep = 304;

    private const float CellWidth = 280;
    private const float CellHeight = 204;

    public static void Build(SceneObject canvas)
    {
        var root = canvas.ChildFilling("Choice");
        var panel = root.Panel(Metrics.ContentWidth, 268).At(0, Y);
        root.Add(
            new ChooseIngredientView
            {
                ChooseItems = [Cell(panel, -CellStep), Cell(panel, 0), Cell(panel, CellStep)],
                CanvasGroup = root.Add(new CanvasGroup()),
            }
        );
    }

    private static ChooseItemView Cell(SceneObject panel, float x)
    {
        var cell = panel.Group("Choice cell", CellWidth, CellHeight).At(x, 6);
        // A cell has no size until something scales it up, so it cannot be seen when the panel is
        // first built.
        cell.Transform.LocalScale = Vector3.Zero;
        var face = cell.Cell(CellWidth, CellHeight);
        // Border and icon are children of the face, so they bounce along with it. The arrow
        // belongs to the cell and does not.
        var selection = face.SelectedCell(CellWidth, CellHeight).Hidden();
        var icon = face.Icon(null, 196).At(0, 4);
        var arrow = cell.Medal(Sprites.Next, Palette.Mint, 64).Tilted(-90).Hidden();
        // BackgroundImage receives the ingredient's icon, not the cell's face. The arrow moves
        // between 108 and 90, around the cell's upper edge at 204 / 2 + 6 - 6 = 102.
        return cell.Add(
            new ChooseItemView
            {
                BackgroundImage = icon,
                SelectionBorder = selection,
                ClickAnimation = face.Add(new BounceAnimation()),
                TutorialArrow = arrow.Add(
                    new TutorialArrow
                    {
                        TargetTransform = arrow.Rect,
                        StartYPos = 108,
                        EndYPos = 90,
                    }
                ),
            }
        );
    }
}
