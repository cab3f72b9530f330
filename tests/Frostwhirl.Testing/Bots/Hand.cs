using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Testing.Bots;

/// <summary>A player's hand on the mouse: the bot's only way to act. Everything it does takes a person's time.</summary>
public sealed class Hand(HeadlessHost host)
{
    /// <summary>An easy drag, in screen heights a second.</summary>
    public const float EasyPace = 0.7f;

    private const float ReachPace = 2.5f;
    private const float TapSeconds = 0.07f;

    private Vector2 _position = host.Pointer.Position;

    /// <summary>A screen point from shares of the screen's width and height.</summary>
    public Vector2 At(float x, float y) => new Vector2(x, y) * host.World.ScreenSize;

    /// <summary>Moves in a straight line, dragging if it is pressed. It stops short once the condition holds.</summary>
    public void MoveTo(Vector2 point, float pace = EasyPace, Func<bool>? until = null)
    {
        var stride = pace * host.World.ScreenSize.Y * host.World.Delta;
        while (_position != point && until?.Invoke() != true)
        {
            _position = Maths.Approach(new Vector3(_position, 0), new Vector3(point, 0), stride).XY;
            host.Pointer.Move(_position);
            host.Step();
        }
    }

    /// <summary>Takes the mouse wherever somebody else left it, and lets go of its button.</summary>
    public void TakeOver()
    {
        host.Step();
        _position = host.Pointer.Position;
        Release();
    }

    public void Reach(Vector2 point) => MoveTo(point, ReachPace);

    public void Press(Vector2 point)
    {
        Reach(point);
        host.Pointer.Press(point);
        host.Step();
    }

    public void Release()
    {
        host.Pointer.Release(_position);
        host.Step(2);
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        host.Run(TapSeconds);
        Release();
    }

    /// <summary>Taps a canvas element, unless something covers it.</summary>
    public bool TryTap(Component element)
    {
        var isReachable = element.Object.IsActiveInScene && CanvasInput.Current.CanReach(element.Transform);
        if (isReachable)
            Tap(element.Transform.ScreenCentre);
        return isReachable;
    }

    /// <summary>Turns a page in the lower half of the screen: 1 for the next, -1 for the one before.</summary>
    public void Swipe(int direction) =>
        Stroke([At(0.5f + 0.13f * direction, 0.4f), At(0.5f - 0.13f * direction, 0.4f)]);

    /// <summary>Presses at the first point, drags through the others and lets go.</summary>
    public void Stroke(IReadOnlyList<Vector2> points, float pace = EasyPace, Func<bool>? until = null)
    {
        Press(points[0]);
        foreach (var point in points)
            MoveTo(point, pace, until);
        Release();
    }
}
