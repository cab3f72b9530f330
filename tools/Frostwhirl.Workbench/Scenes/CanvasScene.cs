/*
 * Lays out a single screen that exercises buttons, toggles, fills, textures, text, scrolling and
 * paging. Build creates the title first, because the click counter and the link echo both write to
 * it, and then each Add method fills its own part of the screen. Row, Tile, Caption and Window are
 * the shared building blocks; Tile returns its object so that callers can attach behaviour. The
 * camera and the ring stand under the scene's root, outside the canvas, and reach the screen
 * through a render texture.
 */
using Frostwhirl.Content;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Workbench.Scenes;

/// <summary>Every facility of the canvas on one screen, with sprites of its own.</summary>
public sealed class CanvasScene() : WorkbenchScene("canvas")
{
    private static readonly Hue[] Hues = [Palette.Berry, Palette.Mint, Palette.Butter, Palette.Lilac, Palette.Sky];

    private static readonly Sprite Backdrop = Svg(
        """
        <linearGradient id="g" x2="0" y2="1"><stop stop-color="#8FD3F4"/><stop offset="1" stop-color="#FFC9D6"/></linearGradient>
        <rect width="128" height="128" fill="url(#g)"/>
        """
    );

    /// <summary>
    /// Drawn in white and greys so that an Image's Color gives the hue. The border must contain the
    /// rounded corners, or stretching would distort them: the white face's lower corners reach 17.5
    /// + 40 = 57.5 from the bottom, within 58, and its others end at 45.5, within 48.
    /// </summary>
    private static readonly Sprite Plate = Svg(
        """
        <rect x="3" y="3" width="122" height="122" rx="42" fill="#BBB" stroke="#777" stroke-width="5"/>
        <rect x="5.5" y="5.5" width="117" height="105" rx="40" fill="#FFF"/>
        """,
        border: new(48, 58, 48, 48)
    );

    private static readonly Sprite Star = Svg(
        """
        <circle cx="64" cy="64" r="59" fill="#FFD66B" stroke="#955215" stroke-width="5"/>
        <path d="M64 28l11 23 25 3-18 18 4 25-22-12-22 12 4-25-18-18 25-3z" fill="#FFF" stroke="#E5982A"
              stroke-width="5" stroke-linejoin="round"/>
        """
    );

    protected override void Build(SceneObject root)
    {
        var screen = root.ChildCanvas("Canvas").Object;
        screen.ChildFilling("Backdrop").Add(new Image { Sprite = Backdrop, IsOpaque = true });
        var title = Caption(
            screen.ChildRect("Title", new(0, -110), new(980, 120), Anchor.Top),
            "TAP TO START",
            Palette.Berry,
            96
        );
        title.Shadow = new(Palette.Lilac.Ink.WithAlpha(0.35f));

        AddControls(screen, title);
        AddFills(screen);
        AddTextures(screen);
        AddText(screen, title);
        AddList(screen);
        AddPages(screen);
    }

    private static void AddControls(SceneObject screen, Label title)
    {
        var row = Row(screen, 680);
        var clicks = 0;
        // The count lives in the closure and is raised before it is printed, so the first click
        // reads "CLICKS: 1".
        Tile(row, "CLICK", Palette.Mint).Add(new Button()).Clicked += () => title.Text = $"CLICKS: {++clicks}";
        Tile(row, "LOCKED", Palette.Lilac).Add(new Button { Interactable = false, LockedTint = new(0.8f, 0.8f, 0.8f) });
        // The fade acts on a group, so the plate and its caption go out and return together.
        Tile(row, "SHRINKS TO FIT", Palette.Berry).Add(new CanvasGroup()).FadeTo(0, 2).Looped(yoyo: true);

        var box = Tile(row, "", Palette.Cream, new(130));
        var mark = box.ChildFilling("Mark", new(24, 30, 24, 18));
        mark.Add(new Image { Sprite = Star });
        box.Add(new Toggle { OnMark = mark, IsOn = true });
    }

    private static void AddFills(SceneObject screen)
    {
        var row = Row(screen, 510);
        // Looping over the enum gives a newly added direction its own cell without a change here.
        foreach (var direction in Enum.GetValues<FillDirection>())
        {
            var cell = row.ChildRect("Cell", default, new(140));
            // The faint star stays whole beneath the filling one, so the part still to be filled
            // can be seen.
            cell.Add(new Image { Sprite = Star, Alpha = 0.25f });
            var fill = cell.Add(
                new Image
                {
                    Sprite = Star,
                    FillDirection = direction,
                    Fill = 0.3f,
                }
            );
            fill.FillTo(1, 3).Looped(yoyo: true);
        }
    }

    private static void AddTextures(SceneObject screen)
    {
        var row = Row(screen, 320);
        // Across the texture the colour runs from berry to lilac, and along the other axis the
        // alpha follows uv.Y, which tests blending with the backdrop. At 2:1 the picture keeps its
        // aspect as 220 by 110 inside the 220 by 180 box.
        var hues = PixelTexture.Paint(
            64,
            32,
            uv => Color.Lerp(Palette.Berry.Base, Palette.Lilac.Ink, uv.X).WithAlpha(uv.Y)
        );
        row.ChildRect("Pixels", default, new(220, 180))
            .Add(new Image { Sprite = Sprite.FromTexture(hues), KeepsAspect = true });

        var view = new RenderTexture(192, 192);
        // From 4 up and 5 back, the angle down to the origin is atan(4/5), about 38.7 degrees,
        // hence the pitch of 39 that centres the ring.
        screen
            .Scene.Root.Child("Camera", new(0, 4, -5), new(39, 0, 0))
            .Add(new Camera { Target = view, Background = Palette.Mint.Base });
        var ring = Shapes.Ring(0.9f, 0.4f, sides: 16).Painted(Palette.Berry.Base).Merge().Mesh;
        screen.Scene.Root.Child("Ring").Add(new MeshView(ring, Materials.Surface));
        var porthole = row.ChildRect("Porthole", default, new(180));
        // A radius of 90 is half of the 180 side, which turns the square mask into a circle.
        porthole.Add(new Mask { CornerRadius = 90 });
        porthole.ChildFilling("View").Add(new Image { Sprite = Sprite.FromTexture(view) });

        var spinner = Tile(row, "SPIN", Palette.Butter, new(170, 120)).Transform;
        // A full turn ends where it began, so the loop has no visible jump.
        spinner.SpinBy(new(0, 0, 360), 12).Looped();

        var counter = Caption(row.ChildRect("Counter", default, new(260, 100)), "0", Palette.Sky, 76);
        Tween.Value(0, 9999, 20, value => counter.Text = $"{value:N0}").Targeting(counter);
    }

    private static void AddText(SceneObject screen, Label title)
    {
        var panel = screen.ChildRect("Panel", new(-252, -30), new(480, 460));
        panel.Add(new Image { Sprite = Plate, Color = Palette.Cream.Base });
        var label = panel
            .ChildFilling("Text", 36)
            .Add(
                new Label
                {
                    Text =
                        "Labels wrap, change <color=#F95A82>colour</color> and <size=64>size</size>, and hold "
                        + "<link=\"A LINK\"><color=#469FD2>links to click</color></link>.\n"
                        + "<size=24>Small print stays sharp: AVA, Type, café, 1,280 × 3.</size>",
                    Color = Palette.Chocolate.Ink,
                    Alignment = Anchor.TopLeft,
                    Wraps = true,
                }
            );
        // The echo sits on the label's own object, so that clicks on the text reach it.
        label.Object.Add(new LinkEcho(label, title));
    }

    private static void AddList(SceneObject screen)
    {
        var (view, content) = Window(screen, new(252, -30), new(480, 460));
        // The rows need 12 × 120 + 11 × 12 + 2 × 16 = 1604 in height against a window of 460, so
        // there is plenty to scroll. In width, 448 + 2 × 16 fills the 480 exactly.
        content.Add(
            new ColumnLayout
            {
                Spacing = 12,
                Padding = 16,
                FitsContent = Axes.Both,
            }
        );
        for (var i = 0; i < 12; i++)
            Tile(content, $"ROW {i + 1}", Hues[i % Hues.Length], new(448, 120)).Add(new Button());
        view.Add(new ScrollArea { Content = content.Rect });
    }

    private static void AddPages(SceneObject screen)
    {
        var (view, content) = Window(screen, new(0, -540), new(984, 480));
        var pager = view.Add(new PageScroller { Content = content.Rect });
        foreach (var hue in Hues)
        {
            var page = screen.ChildFilling("Page");
            // Three columns take 3 × 296 + 2 × 24 = 936 of 984, and two rows take 2 × 204 + 24 =
            // 432 of 480, which leaves 48 to spare each way.
            page.Add(
                new GridLayout
                {
                    Columns = 3,
                    CellSize = new(296, 204),
                    Spacing = new(24),
                }
            );
            // PageCount does not include this page until AddPage below, so the first page is
            // numbered 1 to 6, the second 7 to 12, and the last ends at 30.
            for (var i = 0; i < 6; i++)
                Tile(page, $"{pager.PageCount * 6 + i + 1}", hue).Add(new Button());
            pager.AddPage(page.Transform);
        }

        var number = Caption(
            screen.ChildRect("Number", new(0, 100), new(600, 80), Anchor.Bottom),
            "Swipe for more",
            Palette.Lilac,
            52
        );
        // Pages are counted from zero, so one is added for display. The swipe hint stays until the
        // first change.
        pager.PageChanged += page => number.Text = $"Page {page + 1}";
    }

    private static (SceneObject View, SceneObject Content) Window(SceneObject screen, Vector2 position, Vector2 size)
    {
        var view = screen.ChildRect("View", position, size);
        view.Add(new Mask { CornerRadius = 56 });
        view.ChildFilling("Paper").Add(new Image { Color = Palette.Cream.Base });
        // The content hangs by its top edge, so as it grows taller than the view it extends
        // downwards and starts at its first row.
        return (view, view.ChildRect("Content", default, size, Anchor.Top, Anchor.Top));
    }

    private static SceneObject Row(SceneObject screen, float y)
    {
        // The size is left at zero because the layout fits the row to its cells.
        var row = screen.ChildRect("Row", new(0, y), default);
        row.Add(new RowLayout { Spacing = 28, FitsContent = Axes.Both });
        return row;
    }

    private static SceneObject Tile(SceneObject parent, string text, Hue hue, Vector2? size = null)
    {
        var tile = parent.ChildRect("Tile", default, size ?? new(256, 130));
        tile.Add(new Image { Sprite = Plate, Color = hue.Base });
        Caption(tile.ChildFilling("Caption", new(24, 24, 24, 10)), text, hue, 52);
        return tile;
    }

    private static Label Caption(SceneObject holder, string text, Hue hue, float size) =>
        holder.Add(
            new Label
            {
                Text = text,
                FontSize = size,
                ShrinksToFit = true,
                Outline = new(hue.Ink, Drop: 0.06f),
            }
        );

    /// <summary>
    /// The bodies are drawn in a 128 by 128 space, so their coordinates and the border are both
    /// measured in it.
    /// </summary>
    private static Sprite Svg(string body, Edges border = default) =>
        Sprite.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">{body}</svg>""", border);

    private sealed class LinkEcho(Label source, Label echo) : Component, IClickTarget
    {
        /// <summary>
        /// LinkAt gives null where the pointer is on no link, which the title then shows as "NO
        /// LINK".
        /// </summary>
        public void OnClick(PointerEvent pointer) => echo.Text = source.LinkAt(pointer.Position) ?? "NO LINK";
    }
}
