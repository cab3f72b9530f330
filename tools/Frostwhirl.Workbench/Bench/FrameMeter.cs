using System.Diagnostics;
using Frostwhirl.Desktop;
using Frostwhirl.Testing.Bots;
using UI.Windows;
using UI.Windows.MainScreen;
using UI.Windows.Shop;

namespace Frostwhirl.Workbench.Bench;

/// <summary>Shows a frame after every step of a host, and books what both cost to the scene that they belong to.</summary>
public sealed class FrameMeter
{
    public static readonly (int Width, int Height) WindowSize = (540, 960);

    // The yardstick is taken all through the run, so that it meets the same machine as the frames do.
    private const int FramesBetweenYardsticks = 600;
    private const int YardstickFrames = 30;

    private readonly GameWindow _window;
    private readonly HeadlessHost _host;
    private readonly Dictionary<Type, SceneCost> _scenes = [];
    private readonly List<double> _bareFrames = [];
    private Bot? _bot;
    private int _fullCollections;

    public FrameMeter(GameWindow window, HeadlessHost host)
    {
        (_window, _host, Driver) = (window, host, window.Driver);
        host.World.ScreenSize = window.Letterbox.Size;
        host.Stepped += ShowFrame;
    }

    public string Driver { get; }
    public IEnumerable<SceneCost> Scenes => _scenes.Values;

    /// <summary>The mean time of a bare clear and swap, in milliseconds.</summary>
    public double BareFrame => _bareFrames.Average();

    /// <summary>Starts the booking. The bot tells which scene is showing.</summary>
    public void Follow(Bot bot) => _bot = bot;

    /// <summary>Lets time pass untouched, and gives the mean of what its steps allocated.</summary>
    public long BytesPerStep(float seconds)
    {
        var (steps, bytes) = ((int)(seconds * _host.World.StepsPerSecond), 0L);
        for (var i = 0; i < steps; i++)
        {
            _host.Step();
            bytes += _host.LatestStepBytes;
        }
        return bytes / steps;
    }

    public void PrintTable()
    {
        Console.WriteLine(SceneCost.Header);
        foreach (var scene in Scenes)
            Console.WriteLine(scene);
    }

    private void ShowFrame(TimeSpan step)
    {
        var (start, processorTime) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        _window.Show(_host.World);
        var graphics = _window.Renderer.Graphics;
        var collections = GC.CollectionCount(GC.MaxGeneration);
        var frame = new FrameCost(
            step.TotalMilliseconds,
            (step + Stopwatch.GetElapsedTime(start)).TotalMilliseconds,
            (Environment.CpuUsage.TotalTime - processorTime).TotalMilliseconds,
            graphics.DrawCalls,
            graphics.Triangles,
            _host.LatestStepBytes,
            GC.GetAllocatedBytesForCurrentThread() - allocated,
            collections - _fullCollections
        );
        _fullCollections = collections;
        CurrentScene()?.Add(frame);
        if (_bot is not null && graphics.Frame % FramesBetweenYardsticks == 0)
            TakeYardstick();
    }

    private void TakeYardstick()
    {
        for (var i = 0; i < YardstickFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            _window.ShowNothing();
            _bareFrames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    private SceneCost? CurrentScene()
    {
        if (_bot?.Stage is { } stage)
            return Of(stage, stage.GetType().FullName!, isStage: true);

        return _bot?.Game.Get<WindowsController>().OpenedWindow switch
        {
            MainScreenWindowController lobby => Of(lobby, "Lobby"),
            ShopController shop => Of(shop, "Shop"),
            _ => null,
        };

        SceneCost Of(object key, string name, bool isStage = false) =>
            _scenes.GetValueOrDefault(key.GetType()) ?? (_scenes[key.GetType()] = new(name, isStage));
    }
}
