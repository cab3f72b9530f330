/*
 * Builds the screen shown during a level: a bar with the title and the stages, and the picture of
 * the order in the top right corner. Build hands both parts to one GameScreenWindowView. The bar
 * starts with an empty row, and StageCell is the template for the cells that belong in it. The
 * order's picture and its strip of ingredients come from OrderStudio and are only placed here.
 */
using Frostwhirl.Content.Levels;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using UI.Windows;
using UI.Windows.GameScreen;
using static Frostwhirl.Content.Ui.Kit.InlineSvg;

namespace Frostwhirl.Content.Ui.InLevel;

/// <summary>The order's number with its stage bar, and the framed picture of what was ordered.</summary>
public static class GameScreen
{
    /// <summary>
    /// With gaps of 10, five cells take 5 * 62 + 4 * 10 = 350 and fit in the bar's pill of 392. Six
    /// would take 422.
    /// </summary>
    private const float CellWidth = 62;
    private const float CellHeight = 38;

    /// <summary>The order picture's card, inside its frame.</summary>
    public static readonly Vector2 CardSize = new(266, 270);

    /// <summary>
    /// The root has the bare cell's size, so that a row spaces the cells by it, although their
    /// pictures reach further out by the bleed.
    /// </summary>
    public static Template StageCell { get; } =
        new("Stage cell", BuildCell) { MakeTransform = () => new AnchoredRect { Size = new(CellWidth, CellHeight) } };

    public static void Build(UiLayers layers)
    {
        var window = layers.Window("Game screen");
        window.Add(new GameScreenWindowView { BarView = Bar(window), OrderPreview = Picture(window) });
    }

    private static BarView Bar(SceneObject window)
    {
        var bar = window.Group("Stage bar").FromTop(126);
        var title = bar.Title(hue: Palette.Mint, size: FontSizes.Header, width: 440).At(0, 42);
        var cells = bar.Pill(392, 68).At(0, -44).Row(10).At(0, 3);
        // First and middle stages look alike, so they share one sprite. Only the last has a colour
        // of its own.
        var empty = Skins.Flat(Palette.Cream.Lip.WithAlpha(0.7f), CellWidth, CellHeight, 14);
        return bar.Add(
            new BarView
            {
                CurrentLevelText = title,
                FirstStageSprite = empty,
                MiddleStageSprite = empty,
                LastStageSprite = Skins.Flat(Palette.Blush.Deep, CellWidth, CellHeight, 14),
                StagesParent = cells.Transform,
            }
        );
    }

    private static void BuildCell(SceneObject cell)
    {
        // The drawing has a margin of Skins.Bleed on each side. The picture must be larger by the
        // same amount, or the cell would come out shrunken.
        var (width, height) = (CellWidth + 2 * Skins.Bleed, CellHeight + 2 * Skins.Bleed);
        // The inner box leaves 3 at the top and sides but 38 - 3 - 30 = 5 at the bottom, which
        // shows as a lip. The tick's points are fixed numbers, centred on (31, 19) for a cell of
        // 62 by 38, so they have to be moved by hand if that size changes.
        var done = Draw(
            CellWidth,
            CellHeight,
            Skins.Bleed,
            $"""
            {Box(0, 0, CellWidth, CellHeight, 14, Palette.Mint.Lip)}{Box(
                3,
                3,
                CellWidth - 6,
                CellHeight - 8,
                11,
                Palette.Mint.Base
            )}
            <path d="M21,19l7,7l13,-14" fill="none" stroke="{Palette.Mint.Ink}" stroke-width="5" stroke-linecap="round" stroke-linejoin="round"/>
            """
        );
        cell.Add(
            new StageView
            {
                BackgroundImage = cell.Picture(null, width, height),
                StageComplete = cell.Picture(done, width, height),
                StartScale = new(2.2f),
            }
        );
    }

    private static OrderPreview Picture(SceneObject window)
    {
        // It hangs by its top right corner, so that it grows into the screen when it is held.
        var picture = window.ChildRect(
            "Order picture",
            Vector2.Zero,
            CardSize,
            Anchor.TopRight,
            pivot: Anchor.TopRight
        );
        // The frame is larger than the card and spills over it by 12.5 at each side and 13.5 above
        // and below. The photograph is added next, to lie over the frame.
        picture.Picture(Sprites.OrderFrame, 291, 297);
        picture.Picture(Sprite.FromTexture(OrderStudio.Picture), 230, 216);
        // The strip is an existing object that is moved here, not a copy, so building a second
        // picture would take it away from the first. Without its world pose it keeps its local one
        // and lands within the new parent.
        OrderStudio.Strip.SetParent(picture.Group("Ingredients").FromBottom(-18).Transform, keepWorldPose: false);
        // Both positions are those of the top right corner. Held at a scale of 3, the card
        // measures 798 by 810.
        return picture.Add(
            new OrderPreview
            {
                TargetTransform = picture.Rect,
                CanvasGroup = picture.Add(new CanvasGroup()),
                StartPosition = new(-208, -480),
                GamePosition = new(-48, -178),
                EndHoldScale = new(3),
            }
        );
    }
}
