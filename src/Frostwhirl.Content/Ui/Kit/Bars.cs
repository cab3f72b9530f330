/*
 * Builds progress bars from a shared track and fill, then attaches the component that drives them.
 * Groove makes the looks; ProgressBar adds a plain driver, while CountBar and PercentBar go
 * through CountingBar, which also puts a label on the track. The components sit on the track
 * object and resize the fill's rectangle.
 */
using Frostwhirl.Engine.Ui;
using UI.ProgressBars;

namespace Frostwhirl.Content.Ui.Kit;

/// <summary>Progress bars, mint unless given. They start empty.</summary>
public static class Bars
{
    private const float UsualHeight = 52;

    extension(SceneObject parent)
    {
        public BaseProgressBar ProgressBar(float width, float height = UsualHeight, Hue? hue = null)
        {
            var (bar, fill) = parent.Groove(width, height, hue);
            // EndSize has to match the size given to Groove, or a full bar would stop short of the
            // track's end or be cut off by its mask.
            return bar.Add(new BaseProgressBar { ProgressTransform = fill.Rect, EndSize = new(width, height) });
        }

        /// <summary>Reads "6/8".</summary>
        public CustomProgressBar CountBar(float width, float height = UsualHeight, Hue? hue = null) =>
            parent.CountingBar(width, height, hue, label => new CountProgressText { TargetText = label });

        /// <summary>Reads "75%".</summary>
        public CustomProgressBar PercentBar(float width, float height = UsualHeight, Hue? hue = null) =>
            parent.CountingBar(width, height, hue, label => new PercentProgressText { TargetText = label });

        /// <summary>A bar's looks alone: a track, and a fill of no width that grows from its left end.</summary>
        public (SceneObject Track, Image Fill) Groove(float width, float height = UsualHeight, Hue? hue = null)
        {
            var track = parent.Skinned("Bar", width, height, Skins.Track(width, height));
            // A fill narrower than it is high would otherwise stick out of the rounded end.
            var inside = track.ChildFilling("Inside").Add(new Mask { CornerRadius = height / 2 }).Object;
            // Anchored at the left with no width, the fill grows rightwards as its width is
            // raised, and its height stays that of the track.
            var fill = inside.ChildRect("Fill", default, new(0, height), Anchor.Left, Anchor.Left);
            return (
                track,
                fill.Add(new Image { Sprite = Skins.BarFill(hue ?? Palette.Mint, height), TakesPointer = false })
            );
        }

        // The caller passes a factory because the text component needs a label that exists only
        // once the track has been made.
        private CustomProgressBar CountingBar(
            float width,
            float height,
            Hue? hue,
            Func<Label, BaseProgressText> makeText
        )
        {
            var (bar, fill) = parent.Groove(width, height, hue);
            // Letters take 0.62 of the bar's height, so a bar 140 high gets size 86.8, and shrink
            // if the text is wider than the bar.
            var text = bar.Add(makeText(bar.Text(size: height * 0.62f, width: width)));
            return bar.Add(
                new CustomProgressBar
                {
                    ProgressTransform = fill.Rect,
                    EndSize = new(width, height),
                    ProgressText = text,
                }
            );
        }
    }
}
