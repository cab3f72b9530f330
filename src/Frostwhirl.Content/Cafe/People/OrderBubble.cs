/*
 * Hangs an order bubble on a customer and returns the animator that is given its root. Build makes
 * two nested objects: the tail, whose origin is the tip that points at the customer, and the
 * bubble, which bobs beneath it. The balloon's model and the square sheet for the picture are
 * shared by all customers, while each bubble gets its own material and scale.
 */
using Frostwhirl.Content.Levels;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Tweens;
using Game.Cafe;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Cafe;

/// <summary>The speech bubble over a customer's head, with the picture of the ordered dessert in it.</summary>
internal static class OrderBubble
{
    /// <summary>
    /// Only the width is fixed; the height follows the texture's proportions.
    /// </summary>
    private const float PictureWidth = 0.68f;

    /// <summary>The bubble rises less than the head does, to stay under the day ribbon.</summary>
    private const float TailHeight = 1.36f;

    /// <summary>The middle of the bubble, measured from the tip of its tail.</summary>
    private static readonly Vector3 Middle = new(0.13f, 0.42f, 0);

    /// <summary>
    /// The parts step towards the viewer from z = 0.03 to 0, each covering the last, so that the
    /// larger ones behind show as a border. The picture goes in front of them all, at -0.01.
    /// </summary>
    private static readonly Model Balloon = new(
        "Cafe/Order bubble",
        () =>
            Group(
                    Layer(0.028f, Palette.Blush.Lip).At(0, -0.014f, 0.03f),
                    Layer(0.026f, Palette.Blush.Base).At(0, 0, 0.02f),
                    Layer(0, Color.White).At(0, 0, 0.01f),
                    Flat(Outline.Circle(0.27f, 36)).Painted(0xFFEFDF).At(0, 0, 0.005f),
                    Heart(0.042f, 18).At(-0.285f, 0.2f, 0),
                    Heart(0.03f, -18).At(0.295f, -0.17f, 0)
                )
                .DrawnBy(Shader.Unlit)
    )
    {
        Reach = 0,
    };

    /// <summary>
    /// One unit square, centred on its origin and made on first use; the picture's transform
    /// stretches it.
    /// </summary>
    private static readonly Lazy<Mesh> Sheet = new(() => Grid(1, 1, (u, v) => new(u - 0.5f, v - 0.5f, 0)).Merge().Mesh);

    /// <summary>
    /// A head height of 1.63, that of a customer with default sizes, puts the tip at 1.36 + 0.4 *
    /// 1.63, or about 2.01.
    /// </summary>
    public static OrderAnimator Build(SceneObject customer, float headHeight)
    {
        // Leaning back, to face the camera.
        var tail = customer.Child("Order bubble", new(0.52f, TailHeight + 0.4f * headHeight, -0.55f), new(14, 0, 0));
        // Offset by Middle so that the balloon's tail ends near the parent's origin. Bobbing moves
        // this object while the animator holds the parent, so the two do not compete for one
        // transform.
        var bubble = tail.Child("Bubble", Middle, scale: 0.92f);
        bubble.Show(Balloon);
        bubble.Add(
            new TweenPreset
            {
                Build = (transform, seconds) =>
                    transform.MoveLocalYTo(Middle.Y + 0.03f, seconds).Eased(Ease.InOutSine).Looped(yoyo: true),
                Duration = 1.1f,
                PlayOnEnable = true,
            }
        );

        // Read once, so the material and the proportions below come from the same texture.
        var texture = OrderStudio.Picture;
        var picture = bubble
            .Child("Picture", new(0, 0, -0.01f))
            .Add(new MeshView(Sheet.Value, new Material(Shader.Overlay) { Texture = texture }));
        // A picture twice as wide as it is high comes out at 0.68 by 0.34. Multiplying first keeps
        // the sum in floats; dividing whole-number sizes first would cut off the fraction.
        picture.Transform.LocalScale = new(PictureWidth, PictureWidth * texture.Height / texture.Width, 1);
        return customer.Add(
            new OrderAnimator
            {
                BubbleRoot = tail.Transform,
                DoAnimationInfo = new(0.4f, Curve.Smooth((0, 0), (0.6f, 1.12f), (1, 1))),
                UndoAnimationInfo = new(0.2f),
            }
        );
    }

    /// <summary>
    /// The rim widens the body on each side and rounds the corners by the same amount, which keeps
    /// the border even. The top of the tail, at -0.28, lies inside the body, which ends at -0.32,
    /// so no gap shows.
    /// </summary>
    private static Shape Layer(float rim, Color color) =>
        Group(
                Flat(Outline.Rectangle(0.72f + 2 * rim, 0.64f + 2 * rim).Rounded(0.22f + rim, 8), 1),
                Flat(
                    Outline
                        .Closed(
                            (-0.11f - rim, -0.28f),
                            (-0.17f - 1.4f * rim, -0.47f - 2 * rim),
                            (0.08f + 1.6f * rim, -0.28f)
                        )
                        .Rounded(0.03f + rim),
                    1
                )
            )
            .Painted(color);

    private static Shape Heart(float radius, float tilt) =>
        Flat(Outline.Heart(radius).Turned(tilt), 1).Painted(Palette.Berry.Base);
}
