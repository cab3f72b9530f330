/*
 * Builds each tween from a getter, a goal and a setter for one property, then passes the changed
 * object to Targeting.
 */
using Frostwhirl.Engine.Tweens;

namespace Frostwhirl.Engine.Ui;

/// <summary>Tweens of canvas objects. Whatever one changes is its target.</summary>
public static class CanvasTweens
{
    extension(Visual visual)
    {
        public Tween FadeTo(float alpha, float duration) =>
            Tween.Value(() => visual.Alpha, alpha, duration, value => visual.Alpha = value).Targeting(visual);
    }

    extension(Image image)
    {
        public Tween FillTo(float share, float duration) =>
            Tween.Value(() => image.Fill, share, duration, value => image.Fill = value).Targeting(image);
    }

    extension(CanvasGroup group)
    {
        // CanvasGroup.Over clamps each group's alpha to 0 to 1 before multiplying, so a value
        // outside that counts as the nearer end.
        public Tween FadeTo(float alpha, float duration) =>
            Tween.Value(() => group.Alpha, alpha, duration, value => group.Alpha = value).Targeting(group);
    }

    extension(AnchoredRect rect)
    {
        // Size leaves out the anchors' span: with anchors at 0 and 1 across a 1080 wide parent, a
        // goal of -40 ends 1040 wide.
        public Tween SizeTo(Vector2 size, float duration) =>
            Tween.Value(() => rect.Size, size, duration, value => rect.Size = value).Targeting(rect);

        /// <summary>Changes the anchored position.</summary>
        public Tween SlideTo(Vector2 position, float duration) =>
            Tween
                .Value(() => rect.AnchoredPosition, position, duration, value => rect.AnchoredPosition = value)
                .Targeting(rect);
    }

    extension(ScrollArea area)
    {
        // Each value set arranges the content's layout if it has one, zeroes Velocity and moves
        // only along the area's Axes.
        public Tween ScrollTo(Vector2 normalizedPosition, float duration) =>
            Tween
                .Value(
                    () => area.NormalizedPosition,
                    normalizedPosition,
                    duration,
                    value => area.NormalizedPosition = value
                )
                .Targeting(area);
    }
}
