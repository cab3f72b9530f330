using Audio;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Tweens;
using Game.FruitsStage;
using Game.Orders;
using Game.Stages;
using PlayerInput;

namespace Game.Blender;

/// <summary>A range of the blender's progress, both ends included, and the result of letting go in it.</summary>
public readonly record struct BlenderProgressData(float StartValue, float EndValue, PendulumResult Result);

/// <summary>The player holds to blend, and lets go when the smoothie has risen to the mark. Then it is poured.</summary>
public sealed class BlenderStage : BaseStage, IHoldingListener
{
    private const float SwirlPerStep = 2.5f;
    private const float Pause = 1;
    private const float PourTime = 2;

    private PendulumResult _result;

    public required BlenderView BlenderView { get; init; }
    public required SplashEffect SplashEffect { get; init; }
    public required SmothieCup SmoothieCup { get; init; }
    public required SmoothieMaterialsSettings LiquidMaterial { get; init; }

    /// <summary>The first range that holds the progress gives the result; outside them all it is bad.</summary>
    public required IReadOnlyList<BlenderProgressData> BlenderProgressData { get; init; }

    /// <summary>The progress at which no fruit is left. Only above it does letting go end the stage.</summary>
    public float StartValueToEndStage { get; init; }

    /// <summary>Carries the pieces in the jug, from <see cref="StartPos"/> to <see cref="EndPos"/> as they shrink.</summary>
    public required Transform FruitsRoot { get; init; }
    public Vector3 StartPos { get; init; }
    public Vector3 EndPos { get; init; }

    /// <summary>The result is fixed, and only the pouring is left.</summary>
    public bool IsFinished { get; private set; }

    [Inject]
    private IPlayerInput PlayerInput { get; set; } = null!;

    [Inject]
    private FruitsStageService FruitsStageService { get; set; } = null!;

    [Inject]
    private OrderMatchService OrderMatchService { get; set; } = null!;

    public override void PrepareStage(Action? callback = null)
    {
        IsFinished = false;
        LiquidMaterial.SetColors(FruitsStageService.SelectedItemsIds);
        BlenderView.StartStage();
        SmoothieCup.StartStage();
        base.PrepareStage(callback);
    }

    public override void StartStage(Action? callback = null)
    {
        base.StartStage(callback);
        // After the hint, which would otherwise hear of the last release once the stage had dismissed it.
        PlayerInput.SubscribeHolding(this);
        BlenderView.OnProgressChanged += OnProgressChanged;
    }

    public override void EndStage()
    {
        if (IsFinished || !IsUnderWay)
            return;

        IsFinished = true;
        StopBlending();
        DismissHint();
        ApplyStageResult(_result);
        OrderMatchService.SetResult(_result);
        Tween
            .Sequence(this)
            .Wait(Pause)
            .Join(BlenderView.OpenLid())
            .Append(SmoothieCup.MoveTo())
            .Join(BlenderView.DoSmoothieToCupAnimation())
            .Call(Pour)
            .Wait(PourTime)
            .Call(BlenderView.StopEffect)
            .Wait(Pause)
            .Append(BlenderView.HideBlender())
            .Call(base.EndStage)
            .Call(SmoothieCup.OrderState);
    }

    public override void Dispose()
    {
        Tween.KillAll(this);
        base.Dispose();
    }

    void ITouchStartListener.OnTouchStarted(Vector2 position) => StartEffects();

    void IHoldListener.OnInputHold(Vector2 position)
    {
        TapticBroker.Vibrate(TaptickValue.ImpactLight);
        BlenderView.Play();
    }

    void IInputFinishedListener.OnInputFinished()
    {
        SplashEffect.StopEffect();
        BlenderView.Pause();
        if (BlenderView.Progress > StartValueToEndStage)
            Finish(CheckStageResult(BlenderView.Progress));
    }

    protected override void OnStopped()
    {
        StopBlending();
        BlenderView.StopEffect();
    }

    private void StartEffects()
    {
        SplashEffect.PlayEffect();
        BlenderView.StartPlay();
    }

    private void OnProgressChanged(float progress)
    {
        SplashEffect.UpdatePosition(progress);
        UpdateFruits(Maths.Saturate(progress / StartValueToEndStage));
        if (progress >= 1)
            Finish(PendulumResult.Bad);
    }

    private void UpdateFruits(float blended)
    {
        var pieces = FruitsStageService.SpawnedFruits;
        for (var i = 0; i < pieces.Count; i++)
            pieces[i].UpdateScale(blended);

        FruitsRoot.LocalPosition = Maths.Lerp(StartPos, EndPos, blended);
        FruitsRoot.Turn(Vector3.Up * SwirlPerStep);
    }

    private PendulumResult CheckStageResult(float progress) =>
        BlenderProgressData
            .Where(range => range.StartValue <= progress && progress <= range.EndValue)
            .Select(range => range.Result)
            .FirstOrDefault(PendulumResult.Bad);

    private void Finish(PendulumResult result)
    {
        _result = result;
        EndStage();
    }

    private void StopBlending()
    {
        PlayerInput.UnsubscribeHolding(this);
        BlenderView.OnProgressChanged -= OnProgressChanged;
        BlenderView.Pause();
        SplashEffect.StopEffect();
    }

    private void Pour()
    {
        SmoothieCup.FillCup(PourTime);
        BlenderView.FillBlender(PourTime);
    }
}
