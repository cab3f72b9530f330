using DailyQuests;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Tweens;
using Game.Cafe;
using Game.Cameras;
using Game.Signals;
using Game.Stages;
using Integration.Ads;
using Integration.Analytics;

namespace Game.Levels;

/// <summary>
/// The level loop: builds the next level, walks its stages behind the game camera once the player starts it, and
/// declares victory after the last. A level cannot be lost.
/// </summary>
public sealed class LevelController(
    GameAnalytics analytics,
    LevelGenerator generator,
    CameraController camera,
    LevelModel model,
    SignalBus signalBus,
    CustomersController customers,
    AdsService ads,
    IEventsLogger eventsLogger
) : IStartingService, IDisposable
{
    private const int StageAfterAdvert = 3;
    private const float VictoryPause = 1.2f;

    private int _stageNumber;

    public LevelView? LevelView { get; private set; }
    public int StagesCount => LevelView?.StageCount ?? 0;

    /// <summary>From the end of the last stage until the next level is built.</summary>
    public bool IsWon => _stageNumber >= StagesCount;

    public void Initialize()
    {
        signalBus.Subscribe<LoadingEndedSignal>(Start);
        signalBus.Subscribe<LevelReadySignal>(Start);
        signalBus.Subscribe<LevelStartSignal>(StartLevel);
        signalBus.Subscribe<CustomerTakeOrderSignal>(OnOrderTaken);
    }

    public void Dispose()
    {
        Assets.AllowFullCollections();
        signalBus.Unsubscribe<LoadingEndedSignal>(Start);
        signalBus.Unsubscribe<LevelReadySignal>(Start);
        signalBus.Unsubscribe<LevelStartSignal>(StartLevel);
        signalBus.Unsubscribe<CustomerTakeOrderSignal>(OnOrderTaken);
    }

    public void Start()
    {
        CreateLevel();
        CreateNewCustomer();
        // Nothing moves yet: a quiet moment to sweep the last level away, and settle the new one, before play.
        Assets.ReleaseUnused();
    }

    public void RestartLevel()
    {
        CreateLevel();
        camera.Enable();
        NextStage();
    }

    public void CreateNewCustomer() => customers.CreateNewCustomer();

    /// <inheritdoc cref="LevelModel.NextLevel"/>
    public void NextLevel() => model.NextLevel();

    public void CreateLevel()
    {
        ClearLevel();
        LevelView = generator.GenerateLevel();
        LevelView.OnStageCompleted += OnStageCompleted;
        LevelView.OnCompletedAnnounce += OnCompletedAnnounce;
        LevelView.Validate();
    }

    public void ClearLevel()
    {
        Assets.AllowFullCollections();
        Tween.KillAll(this);
        if (LevelView is { } level)
        {
            level.OnStageCompleted -= OnStageCompleted;
            level.OnCompletedAnnounce -= OnCompletedAnnounce;
            level.DestroyLevel();
            LevelView = null;
        }
        camera.Disable();
        _stageNumber = 0;
    }

    // A customer who is slow to leave must not take the next level along.
    private void OnOrderTaken()
    {
        if (IsWon)
            ClearLevel();
    }

    private void StartLevel()
    {
        model.BeginLevel();
        camera.Enable();
        customers.HideOrder();
        NextStage();
        analytics.StartLevel();
    }

    private void NextStage()
    {
        if (LevelView is not { } level)
            return;

        camera.MoveToState(_stageNumber, () => StartStage(level).Forget());
        level.PrepareStage(_stageNumber);
    }

    private async Task StartStage(LevelView level)
    {
        if (_stageNumber == StageAfterAdvert)
            await ads.ShowInterstitialAwaitable(InterstitialPlacements.LevelStage3);
        if (level != LevelView)
            return;
        // The moves from stage to stage are where full collections are done.
        Assets.HoldFullCollections();
        level.StartStage(_stageNumber);
    }

    private void OnStageCompleted()
    {
        Assets.AllowFullCollections();
        signalBus.Fire(new StageEndSignal(_stageNumber));
        analytics.StageComplete(++_stageNumber);
        if (_stageNumber < StagesCount)
            NextStage();
        else
            VictoryLevel();
    }

    private void OnCompletedAnnounce(PendulumResult result) => signalBus.Fire(new AnnounceSignal(result));

    private void VictoryLevel()
    {
        eventsLogger.LogEvent(EventType.PassLevel);
        analytics.LevelProgress(Values.LevelCompleted);
        Tween.After(VictoryPause, Serve, owner: this);
    }

    private void Serve()
    {
        LevelView?.MoveOrder();
        camera.Disable();
        signalBus.FireIfDeclared<LevelEndSignal>();
    }
}
