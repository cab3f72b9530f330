/*
 * Draws a day's levels as a row of pooled steps with a trail along them and the gift at the end.
 * Show fetches today's progress from DaysUnlockService, hands it to Draw and lets the strip grow;
 * Draw also works alone with data from elsewhere. The steps in use are kept in a list, which Draw
 * and Hide empty before anything else, so repeated calls don't pile them up.
 */
using System.Globalization;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;
using Pool;

namespace DaysSystem;

/// <summary>The strip of today's levels, whose last step carries the day's gift.</summary>
public sealed class DaysSystemProgressView : Component
{
    private const float ShowTime = 0.25f;

    private readonly List<DaysSystemStepView> _spawnedSteps = [];

    public required Template StepViewTemplate { get; init; }

    /// <summary>The steps are spread from its left end to its right.</summary>
    public required AnchoredRect StepsContainer { get; init; }

    /// <summary>Runs along the steps, and is filled as far as the current one.</summary>
    public required Image Trail { get; init; }

    /// <summary>Lies over the last step, which is enlarged to hold it.</summary>
    public required Image GiftIconImage { get; init; }
    public required float LastStepScale { get; init; }
    public required Sprite DoneStepSprite { get; init; }
    public required Sprite CurrentStepSprite { get; init; }
    public required Sprite EmptyStepSprite { get; init; }
    public required Sprite LastStepSprite { get; init; }

    [Inject]
    private SpawnPoolableItemsService Spawner { get; set; } = null!;

    [Inject]
    private DaysUnlockService Days { get; set; } = null!;

    public void Show()
    {
        Transform.LocalScale = Vector3.Zero;
        Draw(Days.GetProgressData());
        // An earlier growth that is still running would write to the same scale as the new one.
        Tween.KillAll(this);
        Transform.ScaleTo(1, ShowTime).Eased(Ease.OutBack).OwnedBy(this);
    }

    public void Hide()
    {
        ReturnSteps();
        Object.Active = false;
    }

    public void Draw(DaysProgressData data)
    {
        ReturnSteps();
        Object.Active = true;
        GiftIconImage.Sprite = data.Icon;
        Trail.Fill = Share(data.CurrentStepNumber, data);
        for (var index = 0; index < data.StepsCount; index++)
            _spawnedSteps.Add(SpawnStep(index, data));
    }

    /// <summary>
    /// Divides by the gaps, not the steps: of 5 steps, index 0 lies at 0, index 2 at 0.5 and index
    /// 4 at 1. A lone step has no gap to divide by and goes to the right end, where the gift is.
    /// </summary>
    private static float Share(int index, DaysProgressData data) =>
        data.StepsCount > 1 ? index / (data.StepsCount - 1f) : 1;

    private DaysSystemStepView SpawnStep(int index, DaysProgressData data)
    {
        var (isDone, isLast) = (index < data.CurrentStepNumber, index == data.StepsCount - 1);
        var step = Spawner.SpawnItem<DaysSystemStepView>(StepViewTemplate);
        step.SetPoolParent(StepsContainer);
        step.SetParent(StepsContainer, worldPos: false);
        // Moved behind its siblings, so the children stay in the order of the steps whatever place
        // a pooled step had before.
        step.Transform.SiblingIndex = StepsContainer.Children.Count - 1;

        var rect = step.TargetTransform;
        // Steps shrink only when they would not fit side by side: 10 steps of 80 in a width of 600
        // get 600 / 800 = 0.75, while 4 of them stay at 1. The last step takes its own scale
        // instead.
        var scaleThatFits = Math.Min(1, StepsContainer.Size.X / (data.StepsCount * rect.Size.X));
        rect.Pin(Vector2.Lerp(Anchor.Left, Anchor.Right, Share(index, data)), Vector2.Zero);
        rect.LocalScale = new(isLast ? LastStepScale : scaleThatFits);

        step.NumberText.Text = isDone || isLast ? "" : (index + 1).ToString(CultureInfo.InvariantCulture);
        // The order of the cases matters: a last step that is also the current one gets the
        // current sprite, and once done, the done one.
        step.StepIconImage.Sprite =
            index == data.CurrentStepNumber ? CurrentStepSprite
            : isDone ? DoneStepSprite
            : isLast ? LastStepSprite
            : EmptyStepSprite;
        return step;
    }

    private void ReturnSteps()
    {
        foreach (var step in _spawnedSteps)
            step.Dispose();
        // Left in the list, the same steps would be disposed again at the next redraw.
        _spawnedSteps.Clear();
    }
}
