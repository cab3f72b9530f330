using Frostwhirl.Engine.Ui;

namespace Core.Utilities;

/// <summary>Keeps a label on the time that is left. It makes a new text only once a second.</summary>
public sealed class Countdown
{
    private int? _secondsShown;

    /// <param name="endTime">In Unix seconds.</param>
    public void Draw(Label label, int endTime)
    {
        var seconds = endTime - Clock.UtcNow.ToUnixTime();
        if (seconds != _secondsShown)
            (_secondsShown, label.Text) = (seconds, seconds.ToHhMmSs());
    }
}
