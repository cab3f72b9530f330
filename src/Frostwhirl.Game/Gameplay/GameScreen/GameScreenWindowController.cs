/*
 * Ties the game screen to the level's signals. From Initialize to Dispose, a StageEndSignal stamps
 * a cell of the bar, and a LevelEndSignal closes this window and brings up the order window
 * through a fade. ShowWindow fills the bar afresh for the current level.
 */
using Core.Data;
using Frostwhirl.Engine.Injection;
using Game.Cafe;
using Game.Levels;
using Game.Signals;
using UI.Fade;
using UI.Windows.Order;

namespace UI.Windows.GameScreen;

/// <summary>The screen over a level: the order picture and the stage bar. It hands over to the result window.</summary>
public sealed class GameScreenWindowController(
    GameScreenWindowView view,
    ShowWindowCommandProvider showWindow,
    HideWindowCommandProvider hideWindow,
    DataContainer dataContainer,
    SignalBus signalBus,
    LevelController levelController,
    FadeEffectController fade
) : BaseWindowController(view), IStartingService, IDisposable
{
    public void Initialize()
    {
        signalBus.Subscribe<LevelEndSignal>(OnLevelCompleted);
        signalBus.Subscribe<StageEndSignal>(OnStageFinished);
    }

    public void Dispose()
    {
        signalBus.Unsubscribe<LevelEndSignal>(OnLevelCompleted);
        signalBus.Unsubscribe<StageEndSignal>(OnStageFinished);
    }

    public override void ShowWindow()
    {
        base.ShowWindow();
        view.Init(dataContainer.GetData<LevelData>().CurrentLevelForView, levelController.StagesCount);
    }

    private void OnStageFinished(StageEndSignal signal) => view.UpdateStageView(signal.StageNumber);

    private void OnLevelCompleted()
    {
        hideWindow.Create().Execute();
        // The order window is opened in the fade's callback, so the fade times the change and not
        // the hiding animation.
        fade.Fade(() =>
        {
            signalBus.FireIfDeclared<CafeShowSignal>();
            showWindow.Create().Execute<OrderWindowController>();
        });
    }
}
