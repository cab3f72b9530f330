/*
 * Builds the frame of the day's progress: a track, the trail over it, a container for the beads
 * and the gift at the right end. No bead is made here: DaysSystemProgressView gets the Step
 * template and the container, and BuildStep fills each step made from the template. The gift is
 * created after the container, so it lies in front of the beads.
 */
using DaysSystem;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Content.Ui.Rewards;

/// <summary>Today's levels as beads on a string, which ends in the day's gift.</summary>
public static class DayProgressStrip
{
    private const float Bead = 100;
    private const float Length = 790;
    private const float TrailHeight = 30;

    /// <summary>
    /// One template serves every strip. Its transform is a square of side Bead, which BuildStep
    /// hands to the view as step.Rect.
    /// </summary>
    private static readonly Template Step = new("Day step", BuildStep)
    {
        MakeTransform = () => new AnchoredRect { Size = new(Bead) },
    };

    public static DaysSystemProgressView DayStrip(this SceneObject parent)
    {
        var strip = parent.Group("Day strip");
        strip.Panel(920, 168).At(-32, -7);
        // The track has the trail's size and place, so it shows only where the trail is shortened.
        strip.Skinned("Track", Length, TrailHeight, Skins.Track(Length, TrailHeight));
        var trail = strip
            .Group("Trail", Length, TrailHeight)
            .Add(new Image { Sprite = Skins.BarFill(Palette.Mint, TrailHeight) });
        return strip.Add(
            new DaysSystemProgressView
            {
                StepViewTemplate = Step,
                Trail = trail,
                StepsContainer = strip.Group("Steps", Length, Bead).Rect,
                GiftIconImage = strip.Icon(null, 146).At(Length / 2, 4).With(icon => icon.Rocking()),
                LastStepScale = 2,
                DoneStepSprite = Sprites.StepDone,
                CurrentStepSprite = Sprites.StepCurrent,
                EmptyStepSprite = Sprites.StepEmpty,
                LastStepSprite = Sprites.StepGoal,
            }
        );
    }

    private static void BuildStep(SceneObject step) =>
        step.Add(
            new DaysSystemStepView
            {
                TargetTransform = step.Rect,
                StepIconImage = step.Icon(null, Bead * 1.1f),
                NumberText = step.Title(hue: Palette.Chocolate, size: 52, width: Bead * 0.7f).At(0, 3),
            }
        );
}
