/*
 * Spreads nine twinkling stars round a ring, each with a GiftStarView, and puts a
 * GiftStarsContainer on their common parent once they are all below it.
 */
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;
using UI.Windows.Gift;

namespace Frostwhirl.Content.Ui.Gifts;

public static class StarBurst
{
    private const int Count = 9;

    /// <summary>Stars that fly from the middle to a ring round a prize. Add them before the prize, to start behind it.</summary>
    public static GiftStarsContainer GiftStars(this SceneObject parent, float radius)
    {
        var burst = parent.Group("Stars");
        var dice = new Dice(Count);
        for (var i = 0; i < Count; i++)
        {
            // Each star keeps to its own slice of 360 / 9 = 40 degrees, between 0.3 and 0.7 of it,
            // so neighbours are at least 24 degrees apart. Using the sine for x and the cosine for
            // y counts the angle clockwise from the top.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + dice.Range(0.3f, 0.7f)) / Count);
            // Large stars on the full radius alternate with small ones further in. As the count is
            // odd, the last star and the first are both large.
            var (reach, size) = i % 2 == 0 ? (radius, dice.Range(104f, 132f)) : (radius * 0.86f, dice.Range(60f, 80f));
            var star = burst.Icon(Sprites.Star, size).At(sin * reach, cos * reach).Tilted(dice.Range(-25f, 25f));
            var twinkle = new TweenPreset
            {
                Build = (transform, seconds) =>
                    transform.ScaleTo(0.8f, seconds).Eased(Ease.InOutSine).Looped(yoyo: true),
                Duration = dice.Range(0.5f, 0.9f),
            };
            star.Object.Add(
                new GiftStarView
                {
                    IconImage = star,
                    LoopAnimations = [star.Object.Add(twinkle)],
                    StartDelay = dice.Range(0f, 0.25f),
                    StartRotation = new(0, 0, 140),
                }
            );
        }
        return burst.Add(new GiftStarsContainer { ShowDuration = 0.4f });
    }
}
