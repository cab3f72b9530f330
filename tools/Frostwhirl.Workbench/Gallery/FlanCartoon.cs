/*
 * Draws one moment of the loop as SVG text from the phase alone, so frames can be made in any
 * order. At turns the phase into a hop, a squash on the cloud and a flight, and hands these to the
 * methods that draw the parts. The flan keeps its place across the picture while clouds and stars
 * slide left under it by the distance travelled. The loop closes because the scenery looks the
 * same after all hops as before the first.
 */
using Frostwhirl.Content;
using static Frostwhirl.Content.Palette;
using static Frostwhirl.Content.Ui.Kit.InlineSvg;

namespace Frostwhirl.Workbench.Gallery;

/// <summary>A flan hops from cloud to cloud: once for a star, once with a somersault. The end meets the beginning.</summary>
internal static class FlanCartoon
{
    public const float Size = 256;

    /// <summary>
    /// The near clouds' colours and the stars repeat after this many hops; a period that differs
    /// would make the loop jump.
    /// </summary>
    private const int Hops = 2;
    private const float Stride = 190;
    private const float FlanX = 116;
    /// <summary>
    /// In SVG y grows downwards, so a leap is subtracted from this.
    /// </summary>
    private const float Ground = 204;
    private const float Leap = 72;

    /// <summary>The share of a hop that is spent on the cloud, squashing.</summary>
    private const float Landing = 0.24f;

    /// <summary>The SVG text of the moment at a share of the loop, 0..1.</summary>
    public static string At(float phase)
    {
        // Phase 0.75 is 1.5 hops: hop 1, 0.5 into it. The flight is then (0.5 - 0.24) / 0.76,
        // about 0.34, and 1.34 hops are travelled.
        var (hop, into) = ((int)(phase * Hops), phase * Hops % 1);
        var flight = Maths.Saturate((into - Landing) / (1 - Landing));
        // Rises from 0 to 1 at half the landing and is back at 0 when the flight starts, so the
        // shape does not jump.
        var squash = into < Landing ? MathF.Sin(MathF.PI * into / Landing) : 0;
        var travelled = hop + flight;
        // Clouds run from -1 to 3. The last is needed at the end of the loop, where it stands at x
        // 306, just where cloud 1 stood at the start. The cloud under the flan sinks by 9 *
        // squash, as the flan does, so that they stay in touch.
        var clouds = Enumerable
            .Range(-1, Hops + 3)
            .Select(i =>
                Cloud(
                    FlanX + (i - travelled) * Stride,
                    Ground + (i == hop ? 9 * squash : 0),
                    1,
                    i % Hops == 0 ? Blush : Lilac
                )
            );
        // These move one stride a loop, half as fast as the near ones, so each ends where its left
        // neighbour began.
        var farClouds = Enumerable.Range(0, 3).Select(i => Cloud(40 + (i - phase) * Stride, 116, 0.42f, Sky));
        // The second star follows a whole loop behind the first and ends at 0.42 hops ahead, where
        // the first began.
        var stars = Enumerable.Range(0, 2).Select(i => Star(i * Hops + 0.42f - travelled));

        // Later parts cover earlier ones, so the order runs from the sky to the flan.
        return Document(
            Size,
            Size,
            margin: 0,
            $"""
            {Gradient("sky", Sky.Deep, Sky.Light, Blush.Light)}
            {Gradient("custard", Butter.Light, Butter.Base, Butter.Deep)}
            {Gradient("caramel", Butter.Lip, Wood.Lip, Butter.Ink)}
            {Box(0, 0, Size, Size, 0, "url(#sky)")}
            {Rainbow()}
            <g opacity="0.8">{farClouds}</g>
            {clouds}
            {stars}
            {Flan(flight, squash, somersaults: hop == 1)}
            """
        );
    }

    /// <summary>
    /// The centre lies below the picture, so only arcs show. Radii fall by 13 from 170, and the
    /// stroke of 13.5 lets neighbours overlap without a gap.
    /// </summary>
    private static IEnumerable<FormattableString> Rainbow() =>
        ((Hue[])[Berry, Butter, Mint, Lilac]).Select(
            FormattableString (hue, band) =>
                $"""<circle cx="190" cy="270" r="{170 - 13 * band}" fill="none" stroke="{hue.Light}" stroke-width="13.5"/>"""
        );

    private static FormattableString Cloud(float x, float top, float scale, Hue shade)
    {
        const string outline =
            "M-46,38A19,19 0 0 1 -48,1A24,20 0 0 1 -14,-6A28,22 0 0 1 28,-3A19,17 0 0 1 52,6A17,17 0 0 1 46,38Z";
        // The smaller white copy leaves the shade as a rim, widest at the bottom, where 38 shrinks
        // to about 31.
        return $"""
            <g transform="translate({x},{top}) scale({scale})">
              <path d="{outline}" fill="{shade.Base}" stroke="{shade.Lip}" stroke-width="{(scale < 1 ? 0 : 4)}"/>
              <path d="{outline}" fill="#FFFFFF" transform="translate(0,0.5) scale(0.94,0.8)"/>
            </g>
            """;
    }

    private static FormattableString Flan(float flight, float squash, bool somersaults)
    {
        // A parabola: 0 at both ends of the flight and 1 in the middle.
        var height = 4 * flight * (1 - flight);
        // Reaches 1.16 at a quarter and three quarters of the flight and 0.73 at full squash. The
        // width is scaled by the inverse, so the area stays the same.
        var stretch = 1 + 0.16f * MathF.Abs(MathF.Sin(MathF.Tau * flight)) - 0.27f * squash;
        // The somersault eases in and out and ends at 360 degrees, which looks like the 0 of the
        // next hop. Otherwise the flan tilts by up to 9 degrees one way, then the other.
        var turn = somersaults ? 360 * flight * flight * (3 - 2 * flight) : -9 * MathF.Sin(MathF.Tau * flight);
        // The sine is negative only in the second half, so the cherry lifts off while the flan
        // falls.
        var cherryLift = 9 * MathF.Max(0, -MathF.Sin(MathF.Tau * flight));
        // SVG applies the rightmost transform first: scaling about the base keeps the foot on the
        // cloud, then the turn goes about the middle of the body.
        return $"""
            <g transform="translate({FlanX},{Ground + 9 * squash - Leap * height}) rotate({turn},0,-38) scale({1
                / stretch},{stretch})">
              <path d="M-49,-10L-37,-60Q-34,-73 0,-73Q34,-73 37,-60L49,-10Q51,3 0,3Q-51,3 -49,-10Z" fill="url(#custard)"/>
              <path d="M-39,-52L-37,-60Q-34,-73 0,-73Q34,-73 37,-60L39,-52Q33,-42 26,-51Q20,-56 14,-52Q6,-45 -2,-52Q-9,-57 -16,-52Q-22,-43 -29,-51Q-34,-54 -39,-52Z" fill="url(#caramel)"/>
              <path d="M-49,-10L-37,-60Q-34,-73 0,-73Q34,-73 37,-60L49,-10Q51,3 0,3Q-51,3 -49,-10Z" fill="none" stroke="{Butter.Ink}" stroke-width="4"/>
              <path d="M-28,-63Q-23,-67 -14,-67" fill="none" stroke="#FFFFFF" stroke-width="4" opacity="0.8"/>
              {Face(isSquinting: squash > 0.3f || (somersaults && height > 0.6f))}
              <g transform="translate(2,{-81 - cherryLift})">
                <path d="M0,-8Q2,-18 10,-21" fill="none" stroke="{Mint.Ink}" stroke-width="3.5"/>
                <circle r="10.5" fill="{Berry.Deep}" stroke="{Berry.Ink}" stroke-width="3.5"/>
                <circle cx="-3.5" cy="-3.5" r="2.8" fill="#FFFFFF"/>
              </g>
            </g>
            """;
    }

    /// <summary>
    /// The eyes are shut for a deep squash, and in a somersault from about 0.18 to 0.82 of the
    /// flight, where the height is over 0.6.
    /// </summary>
    private static FormattableString Face(bool isSquinting)
    {
        FormattableString open = $"""
            <ellipse cx="-13" cy="-29" rx="5.5" ry="7" fill="{Chocolate.Ink}"/><circle cx="-11.5" cy="-32" r="2.3" fill="#FFFFFF"/>
            <ellipse cx="21" cy="-29" rx="5.5" ry="7" fill="{Chocolate.Ink}"/><circle cx="22.5" cy="-32" r="2.3" fill="#FFFFFF"/>
            """;
        FormattableString shut =
            $"""<path d="M-19,-34L-9,-29L-19,-24M27,-34L17,-29L27,-24" fill="none" stroke="{Chocolate.Ink}" stroke-width="4"/>""";
        return $"""
            <ellipse cx="-25" cy="-17" rx="7.5" ry="5" fill="{Berry.Light}"/>
            <ellipse cx="32" cy="-17" rx="7" ry="5" fill="{Berry.Light}"/>
            <path d="M-3,-22H11Q11,-11 4,-11Q-3,-11 -3,-22Z" fill="{Berry.Base}" stroke="{Chocolate.Ink}" stroke-width="3"/>
            {(isSquinting ? shut : open)}
            """;
    }

    /// <param name="ahead">In hops. Once the flan has reached it, it bursts.</param>
    private static FormattableString Star(float ahead)
    {
        const float y = 72;
        if (ahead > 0.12f)
            return Twinkle(FlanX + 24 + ahead * Stride, y, 1, ahead * 40);

        // Goes from 0 at 0.12 hops ahead to 1 at 0.5 hops behind. The root throws the sparks out
        // fast and then slows them; at 1 their scale is 0, so a star long passed is still written
        // but not seen.
        var burst = Maths.Saturate((0.12f - ahead) / 0.62f);
        var sparks = Enumerable
            .Range(0, 7)
            .Select(i => MathF.SinCos(MathF.Tau * i / 7))
            .Select(way =>
                Twinkle(
                    FlanX + 36 + way.Cos * 76 * MathF.Sqrt(burst),
                    y + way.Sin * 76 * MathF.Sqrt(burst),
                    0.7f * (1 - burst),
                    180 * burst
                )
            );
        return $"{sparks}";
    }

    /// <summary>
    /// The fill refers to the custard gradient, which the document around it must define, as At
    /// does.
    /// </summary>
    private static FormattableString Twinkle(float x, float y, float scale, float degrees) =>
        $"""
            <path transform="translate({x},{y}) rotate({degrees}) scale({scale})" fill="url(#custard)" stroke="{Butter.Ink}" stroke-width="3.5"
                  d="M0,-22 7,-9.5 21,-7 11,3.5 13,18 0,12 -13,18 -11,3.5 -21,-7 -7,-9.5Z"/>
            """;
}
