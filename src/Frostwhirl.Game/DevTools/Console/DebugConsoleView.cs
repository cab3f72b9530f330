using Frostwhirl.Engine.Input;
using Frostwhirl.Engine.Ui;

namespace DevTools;

/// <summary>The cheats as buttons, over the end of the log. A key opens and closes it; the game runs on behind.</summary>
public sealed class DebugConsoleView(DebugConsole console) : Component, IUpdatable
{
    public const string Key = "F1";

    private LogEntry? _drawnUpTo;

    public required SceneObject Panel { get; init; }
    public required Button CloseButton { get; init; }

    /// <summary>Makes the button for an entry of this name.</summary>
    public required Func<string, Button> MakeButton { get; init; }

    /// <summary>From the top down.</summary>
    public required Label[] LogLines { get; init; }

    public required IReadOnlyDictionary<LogLevel, Color> LogColors { get; init; }

    void IUpdatable.Update()
    {
        if (Panel.Active && !ReferenceEquals(_drawnUpTo, console.Latest))
            DrawLog();
    }

    protected override void OnCreate()
    {
        Keyboard.Current.Pressed += OnKey;
        CloseButton.Clicked += () => Panel.Active = false;
        foreach (var (name, run) in DebugOptions.Entries)
            MakeButton(name).Clicked += () =>
            {
                Log.Info($"Cheat: {name}");
                run();
            };
    }

    protected override void OnDestroy() => Keyboard.Current.Pressed -= OnKey;

    private void OnKey(string key)
    {
        if (key == Key)
            Panel.Active = !Panel.Active;
    }

    private void DrawLog()
    {
        _drawnUpTo = console.Latest;
        foreach (var (line, entry) in LogLines.Zip(console.RecentLog.TakeLast(LogLines.Length)))
            (line.Text, line.Color) = (entry.Markup, LogColors[entry.Level]);
    }
}
