/*
 * Assembles the pendulum dial as a hidden group and hands its moving parts to a PendulumView.
 * Build stacks the housing, three pairs of coloured arcs, the dividers, a star and the needle, in
 * that order. Arcs, dividers and needle all take their angles from Swing, so the scale and the
 * needle's reach stay in step. PendulumConfig is loaded while building, so it must be registered
 * first.
 */
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using Game.Stages;
using UI.Pendulum;
using static Frostwhirl.Content.Ui.Kit.InlineSvg;

namespace Frostwhirl.Content.Ui.InLevel;

/// <summary>A dial whose needle swings over green in the middle, then yellow, then red.</summary>
public static class PendulumGauge
{
    private const float Swing = 76;
    private const float BandRadius = 142;

    /// <summary>
    /// The stroke is 56 thick around a radius of 114, so the ring spans 86 to 142 and ends at the
    /// sprite's edge. White lets one sprite be tinted for each result.
    /// </summary>
    private static readonly Sprite Band = Draw(
        2 * BandRadius,
        2 * BandRadius,
        0,
        $"""<circle cx="{BandRadius}" cy="{BandRadius}" r="{BandRadius - 28}" fill="none" stroke="#FFFFFF" stroke-width="56"/>"""
    );

    // Drawn with the needle's hub in its middle.
    private static readonly Sprite Housing = Draw(
        360,
        360,
        10,
        $"""
        <g stroke-linejoin="round">
          {Dome(176, 12, Palette.Berry.Lip)}{Dome(176, 0, Palette.Berry.Base)}{Dome(167, 0, Color.White)}{Dome(
            160,
            0,
            Palette.Cream.Base
        )}
        </g>
        """
    );

    public static void Build(SceneObject canvas)
    {
        var gauge = canvas.Group("Pendulum").At(0, -352).Hidden();
        gauge.Icon(Housing, 380);
        // Each bar reaches in from the edges, so the narrower ones go on top.
        PendulumBarView[] bars =
        [
            Bar(gauge, PendulumResult.Good, Palette.Mint.Deep),
            Bar(gauge, PendulumResult.Medium, Palette.Butter.Base),
            Bar(gauge, PendulumResult.Bad, Palette.Berry.Base),
        ];
        // Bars fill inwards, hence the 1 - share: a band from 0.5 gets dividers 38 degrees either
        // side of the middle, while one from 0 gets them at the ends, at 76.
        foreach (var band in Assets.Load<PendulumConfig>(PendulumConfig.ResourcePath).Data)
        foreach (var side in (int[])[-1, 1])
            Divider(gauge, side * Swing * (1 - band.FillPercentFrom));
        gauge.Icon(Sprites.Star, 64).At(0, 172);
        var needle = gauge.Picture(Sprites.Needle, 58, 264).Object;
        gauge.Add(
            new PendulumView
            {
                BarViews = bars,
                ArrowView = needle.Add(new ArrowView { MaxRotation = Swing }),
                CanvasGroup = gauge.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false }),
            }
        );
    }

    /// <summary>
    /// A positive tilt turns anticlockwise, so the left half starts 76 degrees left of the top and
    /// fills clockwise, and the right half mirrors it. EndValue is a share of a full turn: 76.5 /
    /// 360 = 0.2125.
    /// </summary>
    private static PendulumBarView Bar(SceneObject gauge, PendulumResult result, Color color) =>
        gauge.Add(
            new PendulumBarView
            {
                Result = result,
                LeftImage = Half(gauge, color, FillDirection.Clockwise).Tilted(Swing),
                RightImage = Half(gauge, color, FillDirection.Anticlockwise).Tilted(-Swing),
                // Half a degree over, so that no seam shows where the halves meet.
                EndValue = (Swing + 0.5f) / 360,
            }
        );

    private static void Divider(SceneObject gauge, float angle) =>
        gauge.Group("Divider").Tilted(angle).Shape(Palette.Cream.Base, 7, 68).At(0, BandRadius - 28);

    private static Image Half(SceneObject gauge, Color color, FillDirection direction)
    {
        var half = gauge.Icon(Band, 2 * BandRadius).Tinted(color);
        half.FillDirection = direction;
        return half;
    }

    private static FormattableString Dome(float radius, float drop, Color color)
    {
        // The base rises by as much as the radius shrinks, which keeps the rim even: radius 167 is
        // 9 less than 176, so its base lies at 31 instead of 40.
        var bottom = 40 + drop - (176 - radius);
        return $"""<path transform="translate(180 180)" d="M{-radius},{bottom - 20}V{drop}A{radius},{radius} 0 0 1 {radius},{drop}V{bottom - 20}q0,20 -20,20H{20 - radius}q-20,0 -20,-20Z" fill="{color}"/>""";
    }
}
