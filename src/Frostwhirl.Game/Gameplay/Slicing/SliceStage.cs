using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Tweens;
using Game.Animators;
using Game.Stages;
using PlayerInput;
using UI.StageProgress;

namespace Game.FruitsStage;

/// <summary>The player drags a chopping knife over the board until the fruit is cut small enough.</summary>
public sealed class SliceStage : BaseStage, IInputListener
{
    /// <summary>How far the knife goes for a drag across the whole screen.</summary>
    public const float DragScale = 8;

    private SliceProgressCounter? _calculator;
    private bool _isKnifeIn;
    private bool _isListening;

    public required IngredientsContainer IngredientsContainer { get; init; }
    public required FruitsKnife Knife { get; init; }

    /// <summary>Hidden when the stage ends, and the pieces of fruit in it destroyed.</summary>
    public required SceneObject Boards { get; init; }
    public required StageTransitionAnimator TransitionAnimator { get; init; }

    [Inject]
    private IPlayerInput PlayerInput { get; set; } = null!;

    [Inject]
    private StageProgressBarController ProgressBar { get; set; } = null!;

    public override void PrepareStage(Action? callback = null)
    {
        ProgressBar.Show();
        _calculator = new(OnProgress, Knife.UpdateRotation);
        _calculator.IncreaseTotalCount(IngredientsContainer.SliceIngredients.Count);
        foreach (var fruit in IngredientsContainer.SliceIngredients)
            _calculator.AddSlice(fruit);

        _isKnifeIn = false;
        Tween
            .Sequence(this)
            .Append(Knife.Activate())
            .Call(() =>
            {
                _isKnifeIn = true;
                Listen();
            });
        base.PrepareStage(callback);
    }

    public override void StartStage(Action? callback = null)
    {
        base.StartStage(callback);
        Listen();
    }

    public override void EndStage()
    {
        if (!IsUnderWay)
            return;

        Boards.Active = false;
        // Nothing shows them again, and each holds a mesh of its own.
        foreach (var fruit in IngredientsContainer.SliceIngredients)
            fruit.LetGoOfPieces();
        LetGo();
        ApplyStageResult(PendulumResult.Good);
        Tween.Sequence(this).Append(Knife.Deactivate()).Append(TransitionAnimator.DoAnimation());
        base.EndStage();
    }

    public override void Dispose()
    {
        LetGo();
        base.Dispose();
    }

    // Only once the hint is up and the knife is in: a press begun while the camera flies here is not the player's chop.
    private void Listen()
    {
        if (_isListening || !_isKnifeIn || !IsUnderWay)
            return;

        _isListening = true;
        PlayerInput.Subscribe(this);
    }

    void ITouchStartListener.OnTouchStarted(Vector2 position) => Knife.StartMove();

    void IDragListener.OnInputDrag(Vector2 offset) => Knife.Move(new Vector3(offset.X, 0, offset.Y) * DragScale);

    void IHoldListener.OnInputHold(Vector2 position) { }

    void IInputFinishedListener.OnInputFinished() => Knife.EndMove();

    private void OnProgress(float value)
    {
        ProgressBar.UpdateProgress(value);
        if (value >= 1)
            EndStage();
    }

    // The bar is taken at the preparation, so a level that is cleared before the start must free it too.
    private void LetGo()
    {
        if (_calculator is null)
            return;

        Tween.KillAll(this);
        _calculator.Dispose();
        _calculator = null;
        PlayerInput.Unsubscribe(this);
        _isListening = false;
        ProgressBar.Hide();
    }
}
