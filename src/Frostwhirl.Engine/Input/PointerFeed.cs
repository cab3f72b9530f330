namespace Frostwhirl.Engine.Input;

/// <summary>Holds one frame's pointer events and deals them out evenly over the steps that the frame catches up.</summary>
public sealed class PointerFeed(Pointer pointer)
{
    // Null for a reseat.
    private readonly List<(TouchPhase? Phase, Vector2 Position)> _events = [];
    private int _dealt;
    private Vector2 _lastDealt;

    /// <summary>Where the newest event was.</summary>
    public Vector2 Position { get; private set; }

    public void Add(TouchPhase phase, Vector2 position) => _events.Add((phase, Position = position));

    /// <inheritdoc cref="Pointer.Reseat"/>
    public void Reseat(Vector2 position) => _events.Add((null, Position = position));

    /// <summary>Gives the pointer its share for a step, counted from 1, of a frame.</summary>
    public void Deal(int step, int stepsInFrame)
    {
        var (due, remainder) = Math.DivRem(_events.Count * step, stepsInFrame);
        for (; _dealt < due; _dealt++)
        {
            (var phase, _lastDealt) = _events[_dealt];
            if (phase == TouchPhase.Began)
                pointer.Press(_lastDealt);
            else if (phase == TouchPhase.Ended)
                pointer.Release(_lastDealt);
            else if (phase is null)
                pointer.Reseat(_lastDealt);
            else
                pointer.Move(_lastDealt);
        }

        if (remainder > 0 && _events[due].Phase == TouchPhase.Moved)
            pointer.Move(Maths.Lerp(_lastDealt, _events[due].Position, (float)remainder / stepsInFrame));

        if (step < stepsInFrame)
            return;
        _events.Clear();
        _dealt = 0;
    }
}
