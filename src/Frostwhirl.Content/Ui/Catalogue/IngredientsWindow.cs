/*
 * Builds the window of collected ingredients and the templates its view works with. Build makes
 * the frame, the close button and an empty parent for tabs, and Tab is the public template for
 * what goes there. A tab in turn carries the templates for its pages and for the ingredients on
 * them. A page draws its empty places itself and lays real ingredients over them, so both grids
 * must share the same measures.
 */
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using UI.Windows.Ingredients;

namespace Frostwhirl.Content.Ui.Catalogue;

/// <summary>The ingredients that open by play and those that were bought, nine to a page.</summary>
public static class IngredientsWindow
{
    private const float PanelHeight = 1130;
    private const float CellSize = 280;
    /// <summary>
    /// Columns have one gap fewer than their number, hence the gap taken off: three columns give 3
    /// * 280 and two gaps.
    /// </summary>
    private const float GridSize = TabbedPanel.Columns * (CellSize + Metrics.Gap) - Metrics.Gap;
    private const float TopMargin = 54;

    private static readonly Template Page = TabbedPanel.Widget(
        "Ingredients page",
        new(TabbedPanel.PageWidth, PanelHeight),
        BuildPage
    );
    private static readonly Template Cell = TabbedPanel.Widget("Ingredient", new(CellSize), BuildCell);

    /// <summary>
    /// Static initialisers run from top to bottom, and BuildTab reads Page and Cell. Keep it below
    /// them, so that neither can be null when a tab is built.
    /// </summary>
    public static Template Tab { get; } = TabbedPanel.Widget("Ingredients tab", null, BuildTab);

    public static void Build(UiLayers layers)
    {
        var window = layers.Window("Ingredients");
        window.DottedBackdrop(Wash.Mint);
        var frame = window.TabFrame(PanelHeight);
        window.Add(
            new IngredientsWindowView
            {
                HeaderTransform = window.Ribbon("lobby_ingredients").FromTop(372).Transform,
                BackgroundTransform = frame.Transform,
                TabsParent = frame.ChildFilling("Tabs").Transform,
                CloseButton = frame.CloseButton(),
            }
        );
    }

    /// <summary>
    /// The panel starts hidden with its pages, footer and empty state inside. The tab button hangs
    /// on the tab itself, so it does not vanish with the panel.
    /// </summary>
    private static void BuildTab(SceneObject tab)
    {
        var panel = tab.Panel(Metrics.ContentWidth, PanelHeight).Hidden();
        tab.Add(
            new BaseIngredientTabView
            {
                Body = panel,
                EmptyState = EmptyShelf(panel),
                PageStrip = panel.Pages(dotsFromBottom: 160),
                PageTemplate = Page,
                IngredientItemTemplate = Cell,
                Footer = panel.FooterMessage(null, fromBottom: 92),
                TabButtonView = tab.TabButton(),
            }
        );
    }

    /// <summary>
    /// Returns the group, so that the view can show or hide halo, picture and text as one.
    /// </summary>
    private static SceneObject EmptyShelf(SceneObject panel)
    {
        var shelf = panel.Group("Empty").At(0, 110);
        shelf.Halo(700, Palette.Butter.Light);
        shelf.Icon(Sprites.Shop, 360).Object.Bobbing();
        shelf.Text("ingredients_none_bought", FontSizes.Price, 800).At(0, -290);
        return shelf;
    }

    private static void BuildPage(SceneObject page)
    {
        // Empty places show how much room a page has left.
        var places = page.Grid(TabbedPanel.Columns, CellSize, CellSize).FromTop(TopMargin + GridSize / 2);
        // The places are a child of the page too, and the mark is there to keep the page's own
        // layout from treating them as its first ingredient.
        places.Add(new Unarranged());
        // The page is square, so the number of columns is also the number of rows.
        for (var i = 0; i < TabbedPanel.Columns * TabbedPanel.Columns; i++)
            places.Shape(Palette.Cream.Deep, CellSize, CellSize);

        // Repeats the places' size, gap and margins, the side padding centring the grid as the
        // places are centred. Filling from the top left then puts each ingredient exactly on a
        // place.
        page.Add(
            new GridLayout
            {
                Columns = TabbedPanel.Columns,
                CellSize = new(CellSize),
                Spacing = new(Metrics.Gap),
                Alignment = Anchor.TopLeft,
                Padding = new(horizontal: (TabbedPanel.PageWidth - GridSize) / 2, vertical: TopMargin),
            }
        );
        page.Add(new IngredientPageView());
    }

    /// <summary>
    /// Builds the locked and open looks on top of each other at the same size and leaves the choice
    /// to the view.
    /// </summary>
    private static void BuildCell(SceneObject cell)
    {
        var locked = cell.Skinned("Locked", CellSize, CellSize, Skins.LockedCell(CellSize, CellSize));
        locked.Icon(Sprites.Lock, 52).At(Anchor.TopRight, -42, -48);
        var open = cell.Cell(CellSize, CellSize);
        var icon = cell.Icon(null, 230).FromTop(32);
        // With the pivot at the top, 32 is the space above the icon and not the height of its
        // middle. An icon of 230 thus ends at 262 of the cell's 280.
        icon.Rect.Pivot = Anchor.Top;
        cell.Add(
            new IngredientItemView
            {
                LockedState = locked,
                OpenState = open,
                ItemIconImage = icon,
                SelectionImage = cell.Highlight(),
                LevelText = cell.Text(size: 42, width: 240).FromBottom(50).Tinted(Palette.Cream.Ink),
            }
        );
    }
}
