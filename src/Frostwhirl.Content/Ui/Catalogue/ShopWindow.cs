/*
 * Builds the shop's scene objects and hands them to the view components that run it. Build makes
 * the window once: rays, glow, sparkles and the stand's picture first, then the frame and a
 * ShopView on the window. Tabs and pages are not built there but passed on as templates: ShopView
 * gets Tab, and BuildTab gives Page to the tab's own view. Making a page lays out nine cells, each
 * with its locked, open and social faces stacked in one place.
 */
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using UI.Windows.Shop;

namespace Frostwhirl.Content.Ui.Catalogue;

/// <summary>The shop: the equipped item on its stand, over a panel with a tab for each kind of skin.</summary>
public static class ShopWindow
{
    /// <summary>
    /// The frame, a tab's panel and a page share this height, so a change moves all three together.
    /// </summary>
    private const float PanelHeight = 980;
    private const float StandFromTop = 330;
    /// <summary>
    /// Three cells and the two gaps between them, 840 + 2 * Metrics.Gap, have to fit in
    /// TabbedPanel.PageWidth, or the page's mask cuts the outer cells.
    /// </summary>
    private const float CellWidth = 280;
    private const float CellHeight = 184;
    /// <summary>
    /// Set 5 above the cell's middle, the icon reaches 174 / 2 + 5 = 92, which is just the upper
    /// edge of a cell 184 high.
    /// </summary>
    private const float IconSize = 174;
    private const float ButtonWidth = 800;
    private const float ButtonHeight = 130;

    /// <summary>
    /// With no size of its own, a tab fills its parent, the frame's "Tabs" child. BuildTab reads
    /// Page, which is assigned after this field, so no tab can be built before the static fields
    /// are set.
    /// </summary>
    private static readonly Template Tab = TabbedPanel.Widget("Shop tab", null, BuildTab);
    private static readonly Template Page = TabbedPanel.Widget(
        "Shop page",
        new(TabbedPanel.PageWidth, PanelHeight),
        BuildPage
    );

    public static void Build(UiLayers layers)
    {
        var window = layers.Window("Shop");
        // The backdrop wants the height above the canvas's middle, while the stand is measured
        // from the top. On a canvas 2000 high that would be 1000 - 330 = 670.
        window.RayBackdrop(Wash.Lilac, Canvas.Height / 2 - StandFromTop);
        // Steel and cream would be lost in the white heart of the rays.
        window.Icon(Sprites.Glow, 1000).Tinted(Palette.Lilac.Deep).FromTop(StandFromTop);
        window.Sparkles(620, 380).FromTop(StandFromTop + 20);
        window.Icon(Sprite.FromTexture(ShopStands.Picture), 600).FromTop(StandFromTop);

        var frame = window.TabFrame(PanelHeight);
        // Initializers run in written order: "Tabs" is added to the frame before the close button,
        // so the button lies in front of the panels.
        window.Add(
            new ShopView
            {
                TabWindowView = Tab,
                TabsContainer = frame.ChildFilling("Tabs").Transform,
                CloseButton = frame.CloseButton(),
                CanvasGroup = window.Add(new CanvasGroup()),
            }
        );
    }

    private static void BuildTab(SceneObject tab)
    {
        // Each tab brings a panel that fills the same place, so it starts hidden. It must also be
        // made before the tab button, which the initializer below does last.
        var panel = tab.Panel(Metrics.ContentWidth, PanelHeight).Hidden();
        var header = panel.Heading(width: 340).FromTop(76);
        // The dots must clear the footer: its buttons reach up to 120 + 130 / 2 = 185, and dots 26
        // high around 220 start at 207.
        var pages = panel.Pages(dotsFromBottom: 220);
        tab.Add(
            new TabWindowView
            {
                Body = panel,
                HeaderText = header,
                PageStrip = pages,
                PagesGroup = pages.Object.Add(new CanvasGroup()),
                PageViewTemplate = Page,
                FooterView = Footer(panel),
                TabButtonView = tab.TabButton(),
            }
        );
    }

    private static FooterView Footer(SceneObject panel)
    {
        // The message and both buttons share this height and would cover each other if shown
        // together. Only the follow button is hidden here.
        const float fromBottom = 120;
        return panel.Add(
            new FooterView
            {
                FooterMessageView = panel.FooterMessage("shop_earned_by_play", fromBottom),
                BuyButton = BuyButton(panel.Group("Buy", ButtonWidth, ButtonHeight).FromBottom(fromBottom)),
                FollowButton = panel
                    .WideButton("shop_follow", Palette.Sky, ButtonWidth, ButtonHeight, before: Sprites.Heart)
                    .FromBottom(fromBottom)
                    .Hidden(),
            }
        );
    }

    private static ShopButton BuyButton(SceneObject root)
    {
        // The label for the price comes back through the out parameter. Both sprites below are
        // drawn at the button's own size, so that exchanging one for the other on its face keeps
        // the shape.
        var button = root.PriceButton("shop_unlock_random", out var price, ButtonWidth, ButtonHeight);
        return root.Add(
            new ShopButton
            {
                TargetButton = button,
                Animation = button.Object.Beckon(),
                PriceText = price,
                TargetImage = button.Face,
                AvailableSprite = Skins.Button(Palette.Butter, ButtonWidth, ButtonHeight),
                NotAvailableSprite = Skins.Button(Palette.Steel, ButtonWidth, ButtonHeight),
            }
        );
    }

    // The cells are placed by hand, so that one can come to the front without leaving its place.
    private static void BuildPage(SceneObject page)
    {
        // Columns serves as the number of rows too, which makes the page 3 by 3, in reading order:
        // row 1, column 2 is item 5. The middle column stands at x = 0. The query is lazy and
        // creates a cell for each step, so it must be enumerated just once, as the spread below
        // does.
        var cells =
            from row in Enumerable.Range(0, TabbedPanel.Columns)
            from column in Enumerable.Range(0, TabbedPanel.Columns)
            select Cell(page).FromTop(226 + row * (CellHeight + Metrics.Gap), (column - 1) * (CellWidth + Metrics.Gap));
        page.Add(new PageView { ShopItems = [.. cells] });
    }

    private static ShopItem Cell(SceneObject page)
    {
        // The three faces lie on top of each other in this group. The highlight and the badge are
        // added after them, to stay visible over whichever face shows.
        var cell = page.Group("Item", CellWidth, CellHeight);
        var locked = cell.LockedCell();
        var open = cell.Cell();
        var social = cell.TintedCell(Palette.Sky, CellWidth, CellHeight);
        return cell.Add(
            new ShopItem
            {
                // Not tagged like other buttons: a swipe may start on it.
                Button = cell.Add(new Button { Squash = 0 }),
                LockedState = locked,
                OpenState = open,
                ItemIconImage = open.Icon(null, IconSize).At(0, 5),
                SocialState = social.Add(
                    new SocialView
                    {
                        ItemIconImage = social.Icon(null, IconSize).At(0, 5),
                        SocialIcon = social.Icon(Sprites.MagnetHeart, 96).At(Anchor.BottomRight, -44, 50),
                    }
                ),
                SelectionImage = cell.Highlight(),
                EquippedMark = cell.CornerMark(Sprites.CheckBadge, 78),
            }
        );
    }
}
