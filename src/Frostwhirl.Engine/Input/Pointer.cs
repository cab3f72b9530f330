namespace Frostwhirl.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Still,
    Ended,
}

/// <summary>
/// One finger, or the mouse's left button, during one step. Positions are screen pixels; the delta is how far the pointer
/// itself moved since the step before, which leaves out the picture moving under it.
/// </summary>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 Delta);

/// <summary>
/// Turns the host's presses, moves and releases into at most one touch a step, so that even an instant click
/// begins on one step and ends on a later one.
/// </summary>
public sealed class Pointer : IWorldSystem
{
    // A move that is no movement is the pointer reseated.
    private readonly Queue<(TouchPhase Phase, Vector2 Position, bool Moves)> _events = new();
    private Touch? _touch;
    private bool _downAfterEvents;

    /// <summary>Raised first thing in each step that has a touch, even a withheld one.</summary>
    public event Action<Touch>? Touched;

    public static Pointer Current => World.Current.Get<Pointer>();

    /// <summary>This step's touch, or null while nothing is pressed or the touch is withheld.</summary>
    public Touch? Touch => IsWithheld ? null : _touch;

    /// <summary>Where the pointer is, pressed or not.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Set while an overlay keeps the touch to itself.</summary>
    internal bool IsWithheld { get; set; }

    StepPhase IWorldSystem.Phase => StepPhase.Input;

    public void Press(Vector2 position) => SetDown(true, position);

    public void Move(Vector2 position) => _events.Enqueue((TouchPhase.Moved, position, true));

    /// <summary>
    /// The picture has moved under a pointer that stayed where it was, as when the window is resized: the pointer now
    /// stands over another of its pixels, which is no movement of the pointer's own.
    /// </summary>
    public void Reseat(Vector2 position) => _events.Enqueue((TouchPhase.Moved, position, false));

    public void Release(Vector2 position) => SetDown(false, position);

    void IWorldSystem.Step()
    {
        var wasDown = _touch is { Phase: not TouchPhase.Ended };
        var moved = Vector2.Zero;
        while (_events.TryPeek(out var next) && next.Phase == TouchPhase.Moved)
        {
            if (next.Moves)
                moved += next.Position - Position;
            Position = _events.Dequeue().Position;
        }

        // A drag's last movement gets its own step, before the release.
        if (wasDown && moved != Vector2.Zero)
            _touch = new Touch(0, TouchPhase.Moved, Position, moved);
        else if (_events.TryDequeue(out var change))
            _touch = new Touch(0, change.Phase, Position = change.Position, Vector2.Zero);
        else
            _touch = wasDown ? new Touch(0, TouchPhase.Still, Position, Vector2.Zero) : null;

        if (_touch is { } touch)
            Touched?.Invoke(touch);
    }

    private void SetDown(bool down, Vector2 position)
    {
        Move(position);
        if (_downAfterEvents == down)
            return;

        _downAfterEvents = down;
        _events.Enqueue((down ? TouchPhase.Began : TouchPhase.Ended, position, true));
    }
}
