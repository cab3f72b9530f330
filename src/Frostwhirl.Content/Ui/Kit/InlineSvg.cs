using System.Collections.Concurrent;
using System.Globalization;
using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Content.Ui.Kit;

/// <summary>Makes sprites from SVG written in code, where a <see cref="Color"/> or a fragment may fill a hole.</summary>
public static class InlineSvg
{
    private static readonly ConcurrentDictionary<(string, Edges), Sprite> Made = new();

    /// <summary>A drawing whose origin is its top left corner, y down. Equal drawings share one sprite.</summary>
    /// <param name="margin">Room on every side for outlines and shadows.</param>
    public static Sprite Draw(
        float width,
        float height,
        float margin,
        FormattableString body,
        Edges border = default
    ) =>
        Made.GetOrAdd(
            (Document(width, height, margin, body), border),
            static key => Sprite.FromSvg(key.Item1, key.Item2)
        );

    /// <summary>The text of the drawing that <see cref="Draw"/> makes a sprite of.</summary>
    public static string Document(float width, float height, float margin, FormattableString body)
    {
        var (w, h) = (width + 2 * margin, height + 2 * margin);
        FormattableString document = $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="{-margin} {-margin} {w} {h}"
                 stroke-linecap="round" stroke-linejoin="round">{body}</svg>
            """;
        return document.ToString(Formatter.Instance);
    }

    /// <summary>A rounded rectangle, whose radius is cut down to what fits.</summary>
    public static FormattableString Box(float x, float y, float width, float height, float radius, object fill) =>
        $"""<rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{Math.Min(radius, Math.Min(width, height) / 2)}" fill="{fill}"/>""";

    /// <summary>A top-to-bottom gradient, to be used as the fill "url(#id)".</summary>
    public static FormattableString Gradient(string id, Color top, Color middle, Color bottom) =>
        $"""<linearGradient id="{id}" x2="0" y2="1">{Stops(top, middle, bottom)}</linearGradient>""";

    public static FormattableString Stops(Color first, Color middle, Color last) =>
        $"{Stop(0, first)}{Stop(0.5f, middle)}{Stop(1, last)}";

    public static FormattableString Blurred(float opacity, FormattableString shape) =>
        $"""
            <filter id="blur" x="-50%" y="-100%" width="200%" height="300%" color-interpolation-filters="sRGB">
              <feGaussianBlur stdDeviation="10"/>
            </filter>
            <g opacity="{opacity}" filter="url(#blur)">{shape}</g>
            """;

    private static FormattableString Stop(float offset, Color color) =>
        $"""<stop offset="{offset}" stop-color="{color}" stop-opacity="{color.A}"/>""";

    private sealed class Formatter : IFormatProvider, ICustomFormatter
    {
        public static Formatter Instance { get; } = new();

        public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : null;

        public string Format(string? format, object? value, IFormatProvider? provider) =>
            value switch
            {
                Color color => $"#{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}",
                FormattableString fragment => fragment.ToString(this),
                IEnumerable<FormattableString> fragments => string.Concat(
                    fragments.Select(each => each.ToString(this))
                ),
                _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
            };

        private static int Byte(float channel) => (int)MathF.Round(Maths.Saturate(channel) * 255);
    }
}
