/*
 * Assembles a working shop from the module's view, the cell and page templates, and two ways to
 * unlock an item. Build lays out the window and the pretend video first and then hosts the
 * installers, whose container takes the video from the scene. The render texture made in Build
 * ties the preview to the window: a studio camera draws into it and the window shows it as a
 * picture. Button clicks go to the ShopView, while the ShopFront holds the view together with the
 * tabs, the buttons and the wallet.
 */
using CorvaneCommon.Common.Ui;
using CorvaneCommon.Shop;
using CorvaneCommon.Shop.Base;
using CorvaneCommon.UserProfile;
using Frostwhirl.Content;
using Frostwhirl.Content.Levels;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Ui.Catalogue;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Ui;
using UI.Tabs;
using PageIndicator = CorvaneCommon.Common.Ui.PageIndicator;

namespace Frostwhirl.Workbench.Scenes.CommonModules;

/// <summary>The shop module, selling some of the game's cups and decorations for coins and for a pretend video.</summary>
public sealed class CommonShopScene() : WorkbenchScene("common-shop")
{
    private const float PanelHeight = 940;
    private const float StandFromTop = 400;
    private const float DotSize = 26;

    private static readonly Vector2 CellSize = new(280, 256);
    /// <summary>
    /// One template serves all the dots; PageDots hands it to the page indicator as its prefab.
    /// </summary>
    private static readonly Template Dot = TabbedPanel.Widget("Dot", new(DotSize), BuildDot);

    protected override void Build(SceneObject root)
    {
        var canvas = root.ChildCanvas("Canvas").Object;
        var picture = new RenderTexture(640, 640);
        // The backdrop measures from the centre of the canvas and the stand from the top, so the
        // subtraction puts the rays' centre behind the stand.
        canvas.RayBackdrop(Wash.Lagoon, Canvas.Height / 2 - StandFromTop);
        var open = canvas
            .WideButton(null, Palette.Sky, before: Sprites.Shop)
            .With(button => button.Caption.Text = "SHOP");
        // The open button and the wallet belong to the canvas, not to the hidden window, so they
        // can be seen while the shop is closed.
        BuildShowroom(
            canvas.ChildFilling("Shop").Hidden(),
            picture,
            open,
            canvas.Counter(Sprites.Coin).At(Anchor.TopRight, -158, -106)
        );
        // Built after the shop, so that the video covers it.
        PretendVideo.Build(canvas.ChildFilling("Video").Hidden());

        root.Host(
            new ShopSettingsInstaller(DemoShop.Configuration()),
            new ShopDependencyInstaller
            {
                ObjectPoolHolder = root.Child("Pool").Transform,
                ShopListElementPrefab = TabbedPanel.Widget("Cell", CellSize, BuildCell),
                ShopShowroomPagePrefab = TabbedPanel.Widget("Page", Vector2.Zero, BuildPage),
                ShopListElementPoolInitSize = 12,
                ShopShowroomPagePoolInitSize = 3,
            },
            new Installer(InstallUnlocking)
        );
    }

    private static void InstallUnlocking(Container container)
    {
        // The video built in the scene is bound as the reward manager, and VideoUnlock receives
        // that through its constructor.
        container.Single<IRewardManager, PretendVideo>().FromScene();
        // Both services are bound under the same interface, one for each way to pay.
        container.Single<IUnlockService, VideoUnlock>();
        container.Single<IUnlockService, CoinUnlock>();
    }

    private static void BuildShowroom(SceneObject window, RenderTexture picture, Button open, SceneObject wallet)
    {
        window.Icon(Sprites.Glow, 860).FromTop(StandFromTop);
        window.Sparkles(680, 400).FromTop(StandFromTop);
        window.Icon(Sprite.FromTexture(picture), 700).FromTop(StandFromTop);

        // The distance is to the panel's centre: 70 + 940 / 2 = 540, which leaves its lower edge
        // 70 above the bottom.
        var panel = window.Panel(Metrics.ContentWidth, PanelHeight).FromBottom(70 + PanelHeight / 2);
        var pages = panel.Group("Pages", TabbedPanel.PageWidth, 620).FromTop(350);
        // The mask clips the neighbouring pages while the pager slides its content.
        pages.Add(new Mask());
        var view = window.Add(
            new ShopView
            {
                ItemPreviewDrawerPrefab = new("Preview", studio => BuildPreview(studio, picture)),
                ScrollPager = pages.Add(new PageScroller { Content = pages.Group("Content").Rect }),
                PageIndicator = PageDots(panel).FromTop(690),
                ShopInventoryCategory = DemoShop.Cups,
                ShopViewListener = window.Add(new ShopViewListener()),
            }
        );

        // OWNED shares its place with UNLOCK and is made first, so UNLOCK covers it while visible.
        // It only states a fact, hence it cannot be pressed.
        var owned = panel.WideButton(null, Palette.Steel, 420, 130).FromBottom(130, -222);
        (owned.Caption.Text, owned.Interactable) = ("OWNED", false);
        var unlock = panel.WideButton(null, Palette.Butter, 420, 130).FromBottom(130, -222);
        var random = panel.AdvertButton(null, width: 420, height: 130).FromBottom(130, 222);
        (unlock.Caption.Text, random.Caption.Text) = ("UNLOCK", "RANDOM");
        unlock.Clicked += view.OnUnlockClicked;
        random.Clicked += view.OnUnlockRandomWithReward;
        panel.CloseButton().Clicked += view.Hide;
        open.Clicked += view.Show;

        // The keys are the same inventory names that each tab passes to the view when clicked, so
        // a tab can be looked up by the category it selects.
        var tabs = new Dictionary<string, TabButtonView>
        {
            [DemoShop.Cups] = Tab(DemoShop.Cups, Sprites.Cup, 0),
            [DemoShop.Decorations] = Tab(DemoShop.Decorations, Sprites.Strawberry, 1),
        };
        // The ShopFront sits on the window's parent, because the window starts hidden and the
        // front must be there to serve the open button and the wallet.
        window.Transform.Parent!.Object.Add(
            new ShopFront
            {
                View = view,
                Tabs = tabs,
                OpenButton = open,
                UnlockButton = unlock,
                Wallet = wallet.Add(new NumberedPanel { ScoreLabel = wallet.Caption }),
            }
        );

        TabButtonView Tab(string inventory, Sprite icon, int number)
        {
            var tab = panel.TabButton();
            tab.Object.Name = inventory;
            tab.Init(icon, number);
            tab.OnClick += () => view.OnInventoryCategorySelected(inventory);
            return tab;
        }
    }

    private static void BuildPreview(SceneObject studio, RenderTexture picture)
    {
        // The clear background lets the glow and the rays show through around the item.
        studio
            .Child("Camera")
            .Add(
                new Camera
                {
                    FieldOfView = 22,
                    Background = Color.Clear,
                    Target = picture,
                    Lighting = new() { ShadowSize = 6 },
                }
            )
            .Transform.Frame(new(0, 0.5f, 0), pitch: 13, distance: 10.2f);
        studio.Child("Cake stand").Show(ShopStands.CakeStand);
        var turntable = studio.Child("Turntable");
        // The sine swings the turntable between -28 and 28 degrees instead of turning it round, so
        // the item's front stays in view.
        turntable.Idling(time => turntable.Transform.LocalAngles = new(0, 28 * MathF.Sin(time), 0));
        // Items hang from the turntable, while the stand is its sibling and keeps still.
        studio.Add(new ItemPreviewDrawer { Root = turntable.Transform });
    }

    private static PageIndicator PageDots(SceneObject panel)
    {
        var row = panel.Row(16);
        // The group ties the dots' toggles together, so that one is on at a time.
        row.Add(new ToggleGroup());
        return row.Add(new PageIndicator { PageIndicatorPrefab = Dot });
    }

    // The dots only show the page; the pager turns it.
    private static void BuildDot(SceneObject dot) =>
        dot.Add(
            new Toggle
            {
                OnMark = dot.Shape(Palette.Berry.Base, DotSize, DotSize),
                OffMark = dot.Shape(Palette.Cream.Lip, DotSize - 4, DotSize - 4),
                Interactable = false,
            }
        );

    private static void BuildPage(SceneObject page)
    {
        // The page template has no size of its own; the grid places the cells from fixed sizes.
        // CellSize is also the size of the cell template, so the two must change together.
        page.Add(
            new GridLayout
            {
                Columns = TabbedPanel.Columns,
                CellSize = CellSize,
                Spacing = new(Metrics.Gap),
                Alignment = Anchor.Top,
                Padding = 44,
            }
        );
        page.Add(new ShopShowroomPage());
    }

    private static void BuildCell(SceneObject cell)
    {
        cell.Cell(CellSize.X, CellSize.Y);
        // The locked face is made before the icon and the price, so it lies behind them and the
        // item stays visible while locked.
        var locked = cell.TintedCell(Palette.Lilac, CellSize.X, CellSize.Y);
        locked.Icon(Sprites.Lock, 64).At(Anchor.TopLeft, 42, -44);
        var icon = cell.Icon(null, 220).At(0, 10);
        var price = cell.PricePill(190, 64).FromBottom(46);
        // The element gets the parts it switches or fills for each item. The icon was made without
        // a sprite, since one template serves every item.
        cell.Add(
            new ShopListElement
            {
                LockState = locked,
                ItemIcon = icon,
                PriceHolder = price,
                Cost = price.Caption,
                Selection = cell.Highlight().Object,
            }
        );
    }

    private sealed class VideoUnlock(BaseUserProfileModel profile, IRewardManager video)
        : BaseUnlockWithRewardService(profile, video);

    /// <summary>
    /// The type argument is the type of the amount spent, a whole number of coins.
    /// </summary>
    private sealed class CoinUnlock(BaseUserProfileModel profile) : BaseUnlockWithSpendableService<int>(profile);
}
