/*
 * Connects the two example buttons to the rating service and the level model. Initialize
 * subscribes and draws the level once, and Dispose removes the same handlers. LevelUp redraws by
 * hand, since the model raises no event.
 */
using Frostwhirl.Engine.Injection;

namespace CorvaneCommon.RateUs.Example;

public sealed class ExampleRateSceneController(
    ExampleRateSceneModel model,
    ExampleRateSceneView view,
    RateUsService rateUs
) : IStartingService, IDisposable
{
    public void Initialize()
    {
        view.AskButton.Clicked += rateUs.ShowRateWindow;
        view.LevelUpButton.Clicked += LevelUp;
        view.LevelPanel.Draw(model.Level);
    }

    public void Dispose()
    {
        view.AskButton.Clicked -= rateUs.ShowRateWindow;
        view.LevelUpButton.Clicked -= LevelUp;
    }

    private void LevelUp()
    {
        model.AddLevel();
        view.LevelPanel.Draw(model.Level);
    }
}
