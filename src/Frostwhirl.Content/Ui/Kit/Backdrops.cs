using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Content.Ui.Kit;

/// <summary>What lies behind a window. Each fills the screen and stops every press.</summary>
public static class Backdrops
{
    private static readonly (float X, float Y, float Size)[] Bokeh =
    [
        (390, -6, 220),
        (270, -126, 112),
        (-240, -86, 128),
        (440, 564, 140),
        (-450, 504, 108),
        (-400, -480, 180),
    ];

    extension(SceneObject window)
    {
        /// <summary>Wallpaper stripes with soft spots of light adrift.</summary>
        public SceneObject StripedBackdrop(Wash wash)
        {
            var stripes = Enumerable
                .Range(0, 7)
                .Select(i => InlineSvg.Box(72 + 144 * i, 0, 72, Canvas.Height, 0, Color.White));
            var backdrop = window.Painted(wash, $"""<g opacity="0.15">{stripes}</g>""");
            foreach (var (x, y, size) in Bokeh)
                backdrop.Icon(Sprites.Bokeh, size).At(x, y).Object.Bobbing(height: 18, seconds: size / 24);
            return backdrop;
        }

        public SceneObject DottedBackdrop(Wash wash)
        {
            var dots =
                from row in Enumerable.Range(0, 19)
                from column in Enumerable.Range(0, 10)
                select InlineSvg.Box(120 * column + 60 * (row % 2) - 14, 104 * row - 14, 28, 28, 14, Color.White);
            return window.Painted(wash, $"""<g opacity="0.35">{dots}</g>""");
        }

        /// <summary>Rays that wheel about a point at the given height above the middle.</summary>
        public SceneObject RayBackdrop(Wash wash, float y = 0)
        {
            var backdrop = window.Painted(wash, $"");
            backdrop.Icon(Sprites.Sunburst, 2400).At(0, y).Object.Spinning(seconds: 90);
            return backdrop;
        }

        /// <summary>Dusk over whatever is behind a modal window.</summary>
        public Image DimBackdrop() =>
            window.ChildFilling("Dim").Add(new Image { Color = Color.Hex(0x35207A, alpha: 0.6f) });

        /// <summary>A panel that pops up over a dimmed screen, with its title on a ribbon across its top.</summary>
        public SceneObject Dialog(string? titleTerm, float height, float width = 920)
        {
            window.DimBackdrop();
            var panel = window.Panel(width, height).At(0, Metrics.BannerHeight / 4).PoppingIn();
            // The ribbon stops short of the corner, where a close button may go.
            panel.Ribbon(titleTerm, width - 250).FromTop(0);
            return panel;
        }

        private SceneObject Painted(Wash wash, FormattableString pattern)
        {
            var stops = InlineSvg.Stops(wash.First, wash.Middle, wash.Last);
            var paint = wash.IsRadial
                ? $"""<radialGradient id="wash" gradientUnits="userSpaceOnUse" cx="540" cy="1000" r="1100">{stops}</radialGradient>"""
                : InlineSvg.Gradient("wash", wash.First, wash.Middle, wash.Last);
            var sheet = InlineSvg.Box(0, 0, Canvas.Width, Canvas.Height, 0, "url(#wash)");
            var sprite = InlineSvg.Draw(Canvas.Width, Canvas.Height, margin: 0, $"{paint}{sheet}{pattern}");
            return window.ChildFilling("Backdrop").Add(new Image { Sprite = sprite, IsOpaque = true }).Object;
        }
    }
}
