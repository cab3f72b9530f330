using Frostwhirl.Engine.Ui;
using static Frostwhirl.Content.Ui.Kit.InlineSvg;

namespace Frostwhirl.Content.Ui.Kit;

/// <summary>
/// The faces of widgets, drawn for a hue and a size. Each reaches <see cref="Bleed"/> beyond its widget, so skins of
/// one size can be swapped on the widget's face.
/// </summary>
public static class Skins
{
    /// <summary>The room round a skin for its outline and shadow.</summary>
    public const float Bleed = 40;

    private const string Face = "url(#face)";
    private const string Gloss = "url(#gloss)";
    private const float CellRadius = 36;

    private static readonly Color White = Color.White;
    private static readonly Hue Cream = Palette.Cream;
    private static readonly Color Groove = Color.Hex(0xDDB999);
    private static readonly Color Hollow = Color.Hex(0xF5DFC8);

    /// <summary>Back to front: shadow, outline, lip, face, gloss and a glint.</summary>
    public static Sprite Button(Hue hue, float width, float height)
    {
        var (radius, lip) = (Math.Min(48, height * 0.38f), Math.Min(14, height * 0.12f));
        var shine = Math.Min(56, (height - lip) * 0.42f);
        return Skin(
            width,
            height,
            $"""
            {Paints(hue)}
            {Shadow(width, height, radius, hue.Lip)}
            {Box(-5, -5, width + 10, height + 10, radius + 5, hue.Ink)}
            {Box(0, 0, width, height, radius, hue.Lip)}
            {Box(0, 0, width, height - lip, radius, Face)}
            {Box(14, 7, width - 28, shine, shine, Gloss)}
            <ellipse rx="{radius * 0.24f}" ry="{radius * 0.13f}" fill="#FFF" opacity="0.9"
                     transform="translate({radius * 0.72f} {radius / 2}) rotate(-32)"/>
            """
        );
    }

    public static Sprite Round(Hue hue, float size)
    {
        var r = size / 2 - 5;
        return Skin(
            size,
            size,
            $"""
            {Paints(hue)}
            {Shadow(size, size, size, hue.Lip)}
            <g transform="translate({size / 2} {size / 2})">
              <circle r="{r + 5}" fill="{hue.Ink}"/>
              <circle r="{r}" fill="{hue.Lip}"/>
              <ellipse cy="{-r * 0.093f}" rx="{r - 1}" ry="{r * 0.907f}" fill="{Face}"/>
              <ellipse cy="{-r * 0.52f}" rx="{r * 0.64f}" ry="{r * 0.38f}" fill="{Gloss}"/>
            </g>
            """
        );
    }

    /// <summary>A cream board in a coloured frame.</summary>
    public static Sprite Panel(Hue frame, float width, float height) =>
        Skin(
            width,
            height,
            $"""
            {Shadow(width, height, 64, frame.Lip)}
            {Box(0, 0, width, height, 64, frame.Lip)}
            {Box(0, 0, width, height - 14, 64, frame.Base)}
            {Box(12, 12, width - 24, height - 38, 52, White)}
            {Box(18, 18, width - 36, height - 50, 46, Cream.Base)}
            """
        );

    /// <summary>The cream capsule behind counters.</summary>
    public static Sprite Pill(float width, float height) =>
        Skin(
            width,
            height,
            $"""
            {Shadow(width, height, height, Palette.Lilac.Lip, opacity: 0.2f)}
            {Box(0, 0, width, height, height, Cream.Lip)}
            {Box(0, 0, width, height - 7, height, White)}
            {Box(5, 5, width - 10, height - 17, height, Cream.Base)}
            """
        );

    /// <summary>A flat cream inlay with a thin rim; a disc when it is small and square.</summary>
    public static Sprite Inlay(Color rim, float width, float height, float radius = 48) =>
        Skin(
            width,
            height,
            $"""
            {Paints(Cream)}
            {Box(0, 0, width, height, radius, rim)}
            {Box(4, 4, width - 8, height - 8, radius - 4, Face)}
            """
        );

    /// <summary>A plain rounded shape: a dot, a rule, a plate.</summary>
    public static Sprite Flat(Color color, float width, float height, float radius = CellRadius) =>
        Skin(width, height, Box(0, 0, width, height, radius, color));

    /// <summary>The white cell of something owned or on offer.</summary>
    public static Sprite Cell(float width, float height) =>
        Skin(
            width,
            height,
            $"{Box(0, 0, width, height, CellRadius, Cream.Lip)}{Box(3, 3, width - 6, height - 15, CellRadius - 3, White)}"
        );

    public static Sprite SelectedCell(float width, float height) =>
        Skin(
            width,
            height,
            $"""
            {Gradient("face", White, Color.Hex(0xE8FBF5), Color.Hex(0xD2F7EB))}
            {Blurred(0.8f, Box(-4, -4, width + 8, height + 8, 40, Palette.Mint.Base))}
            {Box(-4, -4, width + 8, height + 8, 40, Palette.Mint.Lip)}
            {Box(-4, -4, width + 8, height - 2, 40, Palette.Mint.Deep)}
            {Box(6, 6, width - 12, height - 22, 30, Face)}
            """
        );

    /// <summary>A mint frame to lay over any cell.</summary>
    public static Sprite Highlight(float width, float height) =>
        Skin(
            width,
            height,
            $"""
            <g fill="none" stroke-width="11">
              {Blurred(0.8f, $"<g stroke='{Palette.Mint.Base}'>{Box(-3, -3, width + 6, height + 6, 40, "none")}</g>")}
              <g stroke="{Palette.Mint.Lip}">{Box(1, 1, width - 2, height - 2, CellRadius, "none")}</g>
              <g stroke="{Palette.Mint.Deep}">{Box(1, 1, width - 2, height - 10, CellRadius, "none")}</g>
            </g>
            """
        );

    /// <summary>A hollow where something is yet to be earned.</summary>
    public static Sprite LockedCell(float width, float height) =>
        Skin(
            width,
            height,
            $"{Box(0, 0, width, height, CellRadius, Color.Hex(0xEBCDB0))}{Box(0, 9, width, height - 9, CellRadius, Hollow)}"
        );

    /// <summary>A glossy coloured cell, as under a chest.</summary>
    public static Sprite TintedCell(Hue hue, float width, float height) =>
        Skin(
            width,
            height,
            $"""
            {Paints(hue)}
            {Box(0, 0, width, height, CellRadius, hue.Lip)}
            {Box(0, 0, width, height - 10, CellRadius, Face)}
            <g opacity="0.7">{Box(14, 8, width - 28, 56, 26, Gloss)}</g>
            """
        );

    /// <summary>A tab that waits behind a panel; its bottom edge lies on the panel's top edge.</summary>
    public static Sprite Tab(float width, float height) =>
        Skin(
            width,
            height,
            $"""
            {Paints(Palette.Blush)}
            <path d="{Arch(
                2,
                2,
                width - 4,
                height - 2,
                44
            )}" fill="{Face}" stroke="{Palette.Blush.Lip}" stroke-width="5" stroke-linecap="butt"/>
            {Box(20, 10, width - 40, 30, 15, Gloss)}
            """
        );

    /// <summary>The tab in front, which opens into the panel below it.</summary>
    public static Sprite OpenTab(float width, float height) =>
        Skin(
            width,
            height,
            $"""
            <path d="{Arch(0, 0, width, height + 12, 44)}" fill="{Palette.Berry.Base}"/>
            <path d="{Arch(12, 12, width - 24, height + 6, 32)}" fill="{White}"/>
            <path d="{Arch(18, 18, width - 36, height + 6, 26)}" fill="{Cream.Base}"/>
            """
        );

    /// <summary>A banner 150 high whose tails reach 66 beyond its body on each side.</summary>
    public static Sprite Ribbon(Hue hue, float width)
    {
        var end = width / 2 - 66;
        return Skin(
            width,
            150,
            $"""
            {Paints(hue)}
            <defs>
              <path id="body" d="M{-end},-44q0,-14 16,-16Q0,-84 {end - 16},-60q16,2 16,16V50q0,14 -16,12Q0,42 {16
                - end},62q-16,2 -16,-12Z"/>
              <clipPath id="inside"><use href="#body"/></clipPath>
              <g id="tail" stroke="{hue.Ink}" stroke-width="6">
                <path d="M{end - 50},-26l116,10l-28,50l22,52l-116,-10Z" fill="{hue.Deep}"/>
                <path d="M{end},62l-56,14v-26Z" fill="{hue.Ink}"/>
              </g>
            </defs>
            <g transform="translate({width / 2} 75)">
              {Blurred(0.24f, Box(-end, -34, 2 * end, 116, 30, Palette.Lilac.Lip))}
              <use href="#tail"/>
              <use href="#tail" transform="scale(-1 1)"/>
              <use href="#body" fill="{Face}"/>
              <g fill="none">
                <path d="M{-end},63Q0,40 {end},63" stroke="{hue.Lip}" stroke-width="24" clip-path="url(#inside)"/>
                <use href="#body" stroke="{hue.Ink}" stroke-width="6"/>
                <path d="M{28 - end},-46Q0,-70 {end - 28},-46" stroke="#FFF" stroke-width="7" opacity="0.45"/>
              </g>
            </g>
            """
        );
    }

    /// <summary>The groove of a progress bar or a switch.</summary>
    public static Sprite Track(float width, float height) =>
        Skin(
            width,
            height,
            $"{Box(0, 0, width, height, height, Groove)}{Box(3, 7, width - 6, height - 10, height, Hollow)}"
        );

    /// <summary>A white disc to tint, with no bleed.</summary>
    public static Sprite Disc(float size) =>
        InlineSvg.Draw(size, size, margin: 0, InlineSvg.Box(0, 0, size, size, size, Color.White));

    /// <summary>An upright cream capsule with no bleed, which stretches to any height.</summary>
    public static Sprite Tray(float width)
    {
        const float rim = 5;
        var height = width + 2;
        var edge = InlineSvg.Box(0, 0, width, height, width, Palette.Cream.Lip);
        var inside = InlineSvg.Box(rim, rim, width - 2 * rim, height - 2 * rim, width, Palette.Cream.Base);
        return InlineSvg.Draw(width, height, margin: 0, $"{edge}{inside}", new Edges(0, width / 2));
    }

    /// <summary>A lying capsule with a white rim and no bleed, which stretches to any width.</summary>
    public static Sprite Capsule(Hue hue, float height)
    {
        const float rim = 5;
        var width = height + 2;
        var edge = InlineSvg.Box(0, 0, width, height, height, White);
        var inside = InlineSvg.Box(rim, rim, width - 2 * rim, height - 2 * rim, height, hue.Base);
        return InlineSvg.Draw(width, height, margin: 0, $"{edge}{inside}", new Edges(height / 2, 0));
    }

    /// <summary>The filled part of a bar. Unlike the other skins it has no bleed, and stretches to any width.</summary>
    public static Sprite BarFill(Hue hue, float height)
    {
        var width = 2 * height;
        return Draw(
            width,
            height,
            margin: 0,
            $"""
            {Paints(hue)}
            {Box(0, 0, width, height, height, hue.Lip)}
            {Box(4, 4, width - 8, height - 8, height, Face)}
            <g opacity="0.6">{Box(
                height * 0.3f,
                4 + height * 0.08f,
                width - height * 0.6f,
                height * 0.2f,
                height,
                White
            )}</g>
            """,
            new Edges(height / 2, 0)
        );
    }

    private static Sprite Skin(float width, float height, FormattableString body) => Draw(width, height, Bleed, body);

    private static FormattableString Paints(Hue hue) =>
        $"""
            {Gradient("face", hue.Light, hue.Base, hue.Deep)}
            {Gradient("gloss", White.WithAlpha(0.7f), White.WithAlpha(0.39f), White.WithAlpha(0.08f))}
            """;

    private static FormattableString Shadow(
        float width,
        float height,
        float radius,
        Color tint,
        float opacity = 0.3f
    ) => Blurred(opacity, Box(0, 12, width, height, radius, tint));

    /// <summary>A path with two rounded top corners, open at the bottom.</summary>
    private static FormattableString Arch(float x, float y, float width, float height, float r) =>
        $"M{x},{y + height}V{y + r}q0,{-r} {r},{-r}H{x + width - r}q{r},0 {r},{r}V{y + height}";
}
