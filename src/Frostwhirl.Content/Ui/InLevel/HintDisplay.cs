/*
 * Builds the tutorial hint: a title on a coloured plate, and a pointer made of a hand and a
 * ripple. Each gesture is a looping clip named by a constant from Gestures, and all of them go
 * into one Animator that the TutorialView receives. The local function Gesture makes a clip from
 * two functions of the loop's share, from 0 to 1: where the fingertip is and how hard it presses.
 * One clip drives everything together: the plate's height, the pointer's place, the sizes of hand
 * and ripple, and the ripple's opacity.
 */
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Animation;
using Frostwhirl.Engine.Ui;
using Game.Tutorial;

namespace Frostwhirl.Content.Ui.InLevel;

/// <summary>The hint's text, and the hand that acts out each of the <see cref="Gestures"/>.</summary>
public static class HintDisplay
{
    /// <summary>
    /// The title's height depends on what the gesture needs to leave free: here it clears the
    /// choice panel, whose middle is at -640.
    /// </summary>
    private const float TitleAbovePanel = -448;
    private const float TitleAboveBanner = -724;
    private const float PlateHeight = 96;

    public static void Build(SceneObject canvas)
    {
        var root = canvas.Group("Hint");
        var plate = root.Group("Plate", 0, PlateHeight);
        plate.Add(new Image { Sprite = Skins.Capsule(Palette.Berry, PlateHeight), TakesPointer = false });
        var title = plate.Title(size: 58, width: 860).At(0, 4);
        // The text can change, so the width is set again whenever this runs. Adding the height
        // leaves 48 at each end for the capsule's round caps: a text 400 wide gets a plate of 496.
        plate.Idling(_ => plate.Rect.Size = new(title.TextSize.X + PlateHeight, PlateHeight));
        var pointer = root.Group("Pointer");
        var ripple = pointer.Icon(Sprites.Ring, 170);
        var hand = pointer.Group("Hand").Tilted(24);
        // The offset puts the fingertip near the hand's origin. Scaling for a press works about
        // that origin, so the tip stays on the ripple instead of sliding away.
        hand.Picture(Sprites.Hand, 150, 184).At(22, -77);
        // Clips animate transforms directly but opacity only through a float, so this wraps the
        // ripple's alpha for them.
        var rippleAlpha = new AnimatedFloat(() => ripple.Alpha, alpha => ripple.Alpha = alpha);

        // The hint starts transparent and lets touches through to the game. Each place function
        // must return to its start when the share reaches 1, or the hand jumps as the clip loops.
        // Pick goes from 84 - 304 = -220 to 388 at half time and back, which is 84 to the right of
        // the outer cells' middles.
        root.Add(
            new TutorialView
            {
                CanvasGroup = root.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false }),
                TitleText = title,
                TutorialHand = root.Add(
                    new Animator(
                        Gesture(
                            Gestures.Pick,
                            3.6f,
                            TitleAbovePanel,
                            t => new(84 - ChoicePanel.CellStep * Cos(t), ChoicePanel.Y + 6),
                            _ => 0
                        ),
                        Gesture(Gestures.Confirm, 1, TitleAbovePanel, _ => new(350, -150), Pressed(0.3f, 0.6f)),
                        Gesture(
                            Gestures.ConfirmAndHold,
                            2.2f,
                            TitleAbovePanel,
                            _ => new(350, -150),
                            Pressed(0.1f, 0.9f)
                        ),
                        Gesture(
                            Gestures.ConfirmAndDrag,
                            2.2f,
                            TitleAbovePanel,
                            t => new(60 + 260 * Sin(t), -170),
                            _ => 1
                        ),
                        Gesture(Gestures.Tap, 0.7f, TitleAboveBanner, _ => new(250, -330), Pressed(0.2f, 0.7f)),
                        Gesture(Gestures.Hold, 2.2f, TitleAboveBanner, _ => new(250, -330), Pressed(0.1f, 0.9f)),
                        Gesture(
                            Gestures.Circle,
                            1.5f,
                            TitleAboveBanner,
                            t => new(280 * Sin(t), 240 * Cos(t) - 60),
                            _ => 1
                        ),
                        Gesture(Gestures.SideToSide, 2.2f, TitleAboveBanner, t => new(260 * Sin(t), -330), _ => 1),
                        Gesture(
                            Gestures.SwipeUp,
                            1.6f,
                            TitleAboveBanner,
                            t => new(200, -430 + 380 * Stroke(t)),
                            Pressed(0.05f, 0.75f)
                        )
                    )
                ),
            }
        );

        // The place of the fingertip and how hard it presses are functions of the share of the loop.
        KeyframeClip Gesture(
            string name,
            float seconds,
            float titleY,
            Func<float, Vector2> place,
            Func<float, float> press
        ) =>
            new KeyframeClip(name, seconds, loops: true)
                .Position(plate.Transform, _ => new(0, titleY, 0))
                .Position(pointer.Transform, time => new(place(time / seconds), 0))
                .Scale(hand.Transform, time => new(1.06f - 0.18f * press(time / seconds)))
                .Scale(ripple.Transform, time => new(0.35f + 0.4f * press(time / seconds) + 0.05f * Sin(time * 2)))
                .Float(rippleAlpha, time => press(time / seconds));
    }

    /// <summary>
    /// Rises from 0 to 1 around one share of the loop and falls back around the other. Pressed(0.3,
    /// 0.6) rises from 0.25 to 0.38 and falls from 0.55 to 0.68. To be 0 at both ends of the loop,
    /// the first must be at least 0.05 and the second at most 0.92.
    /// </summary>
    private static Func<float, float> Pressed(float from, float to) =>
        t => Maths.SmoothStep(from - 0.05f, from + 0.08f, t) - Maths.SmoothStep(to - 0.05f, to + 0.08f, t);

    /// <summary>
    /// Goes out between 0.15 and 0.7, rests until 0.8 and is back at 1. SwipeUp lets go around
    /// 0.75, so the finger is down on the way up and lifts for the return.
    /// </summary>
    private static float Stroke(float t) => Maths.SmoothStep(0.15f, 0.7f, t) - Maths.SmoothStep(0.8f, 1, t);

    /// <summary>
    /// Takes whole turns, not radians, so the share of a loop can be passed straight in: 0.25 gives
    /// 1, and 0 and 1 give the same place.
    /// </summary>
    private static float Sin(float turns) => MathF.Sin(turns * MathF.Tau);

    private static float Cos(float turns) => MathF.Cos(turns * MathF.Tau);
}
