using Game.Stages;

namespace UI.Pendulum;

/// <summary>The timing game: an arrow swings from a pick until its confirmation, and where it stops is the result.</summary>
public sealed class PendulumController(PendulumView view, PendulumModel model)
{
    private float _stopValue;

    /// <summary>A swing that is under way goes on.</summary>
    public void TryShow()
    {
        view.Draw(model.Data());
        view.Show();
    }

    public void Stop()
    {
        _stopValue = view.Stop();
        view.Hide();
    }

    public void Hide() => view.Hide();

    /// <summary>The result of the last stop.</summary>
    public PendulumResult GetResult() => model.ResultOf(_stopValue);
}
