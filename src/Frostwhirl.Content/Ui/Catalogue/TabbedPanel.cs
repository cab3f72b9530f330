using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using UI.Tabs;

namespace Frostwhirl.Content.Ui.Catalogue;

/// <summary>The pieces that the shop and the ingredients window share: a panel with tabs, pages, dots and a footer.</summary>
public static class TabbedPanel
{
    public const int Columns = 3;

    /// <summary>What the panel's frame leaves.</summary>
    public const float PageWidth = Metrics.ContentWidth - 36;

    private const float TabWidth = 232;
    private const float TabHeight = 120;
    private const float DotSize = 26;

    private static readonly Template Dot = Widget("Dot", new(DotSize), BuildDot);

    /// <summary>A template whose root is a rectangle: of a size, or else filling its parent.</summary>
    public static Template Widget(string name, Vector2? size, Action<SceneObject> build) =>
        new(name, build)
        {
            MakeTransform = () => size is { } own ? new AnchoredRect { Size = own } : AnchoredRect.Filling(),
        };

    extension(SceneObject window)
    {
        /// <summary>The rectangle that the tabs' panels fill, just above the banner.</summary>
        public SceneObject TabFrame(float height) =>
            window.Group("Frame", Metrics.ContentWidth, height).FromBottom(Metrics.BannerHeight + 26 + height / 2);
    }

    extension(SceneObject tab)
    {
        /// <summary>Add it after the tab's panel, which it opens into.</summary>
        public TabButtonView TabButton()
        {
            var row = tab.Group("Buttons").At(Anchor.TopLeft, 30, TabHeight / 2);
            var button = row.Skinned("Tab", TabWidth, TabHeight, Skins.Tab(TabWidth, TabHeight));
            var press = button.Pressable();
            // It would come away from its panel.
            press.Squash = 0;
            return button.Add(
                new TabButtonView
                {
                    TargetTransform = button.Rect,
                    TargetButton = press,
                    BackgroundImage = button.Face,
                    IconImage = button.Icon(null, 88).At(0, -8),
                    Inactive = new(Skins.Tab(TabWidth, TabHeight), Y: -12),
                    Active = new(Skins.OpenTab(TabWidth, TabHeight), Y: 0),
                }
            );
        }
    }

    extension(SceneObject panel)
    {
        /// <summary>Pages as high as the panel, so that it only ever cuts them off at the sides.</summary>
        public PageStrip Pages(float dotsFromBottom)
        {
            var view = panel.Group("Pages", PageWidth, panel.Rect.Size.Y);
            view.Add(new Mask());
            var dots = panel.PageDots().FromBottom(dotsFromBottom);
            return view.Add(
                new PageStrip
                {
                    ScrollRect = view.Add(
                        new ScrollArea
                        {
                            Content = view.Row(0).Rect,
                            Axes = Axes.Horizontal,
                            HasInertia = false,
                        }
                    ),
                    PageIndicator = dots,
                }
            );
        }

        public PageIndicator PageDots() => panel.Row(16).Add(new PageIndicator { PageIndicatorPrefab = Dot });

        public FooterMessageView FooterMessage(string? term, float fromBottom)
        {
            var label = panel.Paragraph(term, 860, 110, 40).FromBottom(fromBottom);
            return label.Object.Add(new FooterMessageView { MessageText = label });
        }
    }

    extension(SceneObject cell)
    {
        /// <summary>A glowing frame that lets the cell show through.</summary>
        public Image Highlight()
        {
            var size = cell.Rect.Size;
            return cell.Skinned("Highlight", size.X, size.Y, Skins.Highlight(size.X, size.Y)).Face;
        }
    }

    private static void BuildDot(SceneObject dot) =>
        dot.Add(
            new PageIndicatorView
            {
                ActiveState = dot.Shape(Palette.Berry.Base, DotSize, DotSize).Face,
                InActiveState = dot.Shape(Palette.Cream.Lip, DotSize - 4, DotSize - 4).Face,
            }
        );
}
