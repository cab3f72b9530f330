using System.Diagnostics;
using Frostwhirl.Engine.Input;
using Frostwhirl.Engine.Ui;
using SDL;
using static SDL.SDL3;

namespace Frostwhirl.Desktop;

/// <summary>Runs a world in a window in real time, until it is closed, interrupted or asks to quit.</summary>
/// <param name="step">Advances the world by one step.</param>
public sealed unsafe class GameLoop(GameWindow window, World world, Action step)
{
    private const int PausedNapMilliseconds = 50;

    private readonly PointerFeed _pointer = new(world.Get<Pointer>());
    private readonly StepPacer _pacer = new();
    private bool _hasMouse;

    // Where the latest event put the mouse, in points from the window's top left, and where the window then stood. The
    // desktop is asked nothing: by the time an event is read, the mouse may have moved on.
    private Vector2? _mouseInWindow;
    private Vector2 _windowAt;
    private bool _isClosing;
    private bool _reportsFocus = true;

    public event Action? FrameShown;

    /// <summary>
    /// Whether the world hears of the window's focus. A host may hold it back until the window shows the game, and
    /// the world then hears the focus that the window has at that moment.
    /// </summary>
    public bool ReportsFocus
    {
        get => _reportsFocus;
        set
        {
            _reportsFocus = value;
            if (value)
                world.SetFocus(window.HasFocus);
        }
    }

    private Vector2? MousePoint => _hasMouse && window.Letterbox.Contains(_pointer.Position) ? _pointer.Position : null;

    public void Run(StopSignals stop)
    {
        using var sound = new SoundDevice(world);
        using var cursor = new HandCursor();
        var last = Stopwatch.GetTimestamp();
        _windowAt = window.Position;
        while (!_isClosing && !stop.Received && !world.WantsToQuit)
        {
            HandleEvents();
            var now = Stopwatch.GetTimestamp();
            var elapsed = Stopwatch.GetElapsedTime(last, now).TotalSeconds;
            last = now;

            var steps = world.IsPaused ? 0 : _pacer.StepsFor(elapsed, world.StepsPerSecond);
            if (steps == 0)
            {
                Thread.Sleep(world.IsPaused ? PausedNapMilliseconds : 1);
                continue;
            }

            world.ScreenSize = window.Letterbox.Size;
            for (var i = 1; i <= steps; i++)
            {
                _pointer.Deal(i, steps);
                step();
            }
            cursor.Show(world.Get<CanvasInput>().Hover(MousePoint));
            window.Show(world);
            FrameShown?.Invoke();
        }
    }

    // The picture moved under a mouse that stayed where it was: a drag goes on from where the mouse now is over it.
    private void Reseat()
    {
        if (_mouseInWindow is { } mouse)
            _pointer.Reseat(window.ToScreen(mouse.X, mouse.Y));
    }

    private void HandleEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                _isClosing = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                _mouseInWindow = new(e.motion.x, e.motion.y);
                _pointer.Add(TouchPhase.Moved, window.ToScreen(e.motion.x, e.motion.y));
                _hasMouse = e.motion.which != SDL_TOUCH_MOUSEID;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                _hasMouse = false;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _mouseInWindow = new(e.button.x, e.button.y);
                var point = window.ToScreen(e.button.x, e.button.y);
                if (window.Letterbox.Contains(point))
                    _pointer.Add(TouchPhase.Began, point);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _mouseInWindow = new(e.button.x, e.button.y);
                _pointer.Add(TouchPhase.Ended, window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat:
                world.Get<Keyboard>().Press(SDL_GetKeyName(e.key.key) ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED when _reportsFocus:
                world.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // The button's release may go to another window.
                _pointer.Add(TouchPhase.Ended, _pointer.Position);
                if (_reportsFocus)
                    world.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOVED:
                var windowAt = new Vector2(e.window.data1, e.window.data2);
                _mouseInWindow += _windowAt - windowAt;
                _windowAt = windowAt;
                Reseat();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Reseat();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                world.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                world.SetPaused(false);
                break;
        }
    }
}
