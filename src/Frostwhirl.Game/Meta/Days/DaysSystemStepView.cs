using Frostwhirl.Engine.Ui;
using Pool;

namespace DaysSystem;

/// <summary>The mark of one level on the day's strip.</summary>
public sealed class DaysSystemStepView : PoolableItem
{
    public required AnchoredRect TargetTransform { get; init; }
    public required Image StepIconImage { get; init; }
    public required Label NumberText { get; init; }
}
