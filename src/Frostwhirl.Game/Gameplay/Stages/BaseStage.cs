using Frostwhirl.Engine.Injection;
using Game.Orders;
using Game.Tutorial;

namespace Game.Stages;

/// <summary>The base of every stage: it runs the hint and raises the two events. Overrides call the base.</summary>
public abstract class BaseStage : Component, ILevelStage
{
    public event Action? OnStageCompleted;
    public event Action<PendulumResult>? OnCompletedAnnounce;

    public required AnimationData AnimationData { get; init; }

    /// <summary>Started, and neither ended nor disposed.</summary>
    public bool IsUnderWay { get; protected set; }

    [Inject]
    protected TutorialController TutorialController { get; private set; } = null!;

    /// <summary>Whether a touch hides the hint from the start. A choice keeps its hint up until it is confirmed.</summary>
    protected virtual bool TouchHidesFirstHint => true;

    public virtual void SetData(Dictionary<string, List<GenerateIngredientData>> ingredients) { }

    public virtual void PrepareStage(Action? callback = null) => callback?.Invoke();

    public virtual void StartStage(Action? callback = null)
    {
        IsUnderWay = true;
        UpdateTutorialView(AnimationData);
        if (TouchHidesFirstHint)
            TutorialController.EnableInput();
        callback?.Invoke();
    }

    public virtual void EndStage()
    {
        if (!IsUnderWay)
            return;

        Stop();
        OnStageCompleted?.Invoke();
    }

    /// <summary>The level is being cleared, possibly in the middle of this stage.</summary>
    public virtual void Dispose()
    {
        if (IsUnderWay)
            Stop();
    }

    /// <summary>The place to let go of input, sounds and panels. Runs once, whether the stage ends or is cut short.</summary>
    protected virtual void OnStopped() { }

    protected void UpdateTutorialView(AnimationData data) => TutorialController.UpdateTutorialData(data);

    protected void ApplyStageResult(PendulumResult result) => OnCompletedAnnounce?.Invoke(result);

    /// <summary>Takes the hint away for good, for a stage that has nothing more for the player to do.</summary>
    protected void DismissHint()
    {
        TutorialController.Hide();
        TutorialController.DisableInput();
    }

    private void Stop()
    {
        IsUnderWay = false;
        OnStopped();
        DismissHint();
    }
}
