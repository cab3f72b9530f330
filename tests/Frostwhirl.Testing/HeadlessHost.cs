using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Frostwhirl.Content;
using Frostwhirl.Engine.Input;
using Frostwhirl.Engine.Storage;
using Microsoft.Extensions.Time.Testing;

namespace Frostwhirl.Testing;

/// <summary>
/// Steps a world with no window, on a fake wall clock. The world is current on this thread until the host is
/// disposed, so make the host inside a synchronous test. An exception in the log fails the test. The world has no focus
/// until it is given, as <see cref="GameStart"/> does once the loading screen has gone.
/// A test whose host is a field must <see cref="World.Enter"/> it again before it starts anything that awaits, because
/// the test runner has since put its own synchronisation context in the world's place.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    // The advert service reports its ordinary comings and goings at error level.
    private const string RoutineErrors = "Ads service - ";

    /// <summary>
    /// How long a test waits on another thread before the wait counts as a fault: far longer than it needs, for beside
    /// a busy loop on each processor the music alone was not made within a minute.
    /// </summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private readonly TemporaryFolder? _ownFolder;
    private readonly World.Scope _scope;
    private readonly List<Exception> _exceptions = [];
    private readonly List<LogEntry> _log = [];
    private readonly ConcurrentQueue<LogEntry> _logged = new();

    /// <param name="dataFolder">A temporary one when not given. Give two hosts the same folder to restart the game.</param>
    /// <param name="catalog">The game's own content when not given.</param>
    /// <param name="savesOnAThread">As the game does; otherwise each save is on the disk before the step goes on.</param>
    /// <param name="disk">What the world's files are kept on, the real disk when not given.</param>
    public HeadlessHost(
        long seed = 1,
        string? dataFolder = null,
        AssetCatalog? catalog = null,
        FakeTimeProvider? wallClock = null,
        bool savesOnAThread = false,
        IFileSystem? disk = null
    )
    {
        WallClock = wallClock ?? new FakeTimeProvider(new DateTimeOffset(2030, 6, 1, 12, 0, 0, TimeSpan.Zero));
        World = new World(
            new WorldOptions
            {
                DataFolder = dataFolder ?? (_ownFolder = new TemporaryFolder()).Path,
                Catalog = catalog ?? GameContent.Catalog,
                Seed = seed,
                WallClock = WallClock,
                SavesOnAThread = savesOnAThread,
            }
        );
        if (disk is not null)
            World.Provide(disk);
        World.Logged += Record;
        _scope = World.Enter();
    }

    /// <summary>Raised after each step with the real time that it took.</summary>
    public event Action<TimeSpan>? Stepped;

    /// <summary>What the latest step allocated.</summary>
    public long LatestStepBytes { get; private set; }

    public World World { get; }
    public FakeTimeProvider WallClock { get; }
    public Pointer Pointer => World.Get<Pointer>();

    /// <summary>The log so far, with what other threads, such as the save writer's, have written to it.</summary>
    public List<LogEntry> Log
    {
        get
        {
            TakeLogged();
            return _log;
        }
    }

    /// <summary>The entries of the log which say that something went wrong.</summary>
    public List<LogEntry> Errors =>
        Log.FindAll(entry =>
            entry.Level == LogLevel.Error && !entry.Message.StartsWith(RoutineErrors, StringComparison.Ordinal)
        );

    /// <summary>Turn off to count exceptions in <see cref="Log"/> instead of failing on the first.</summary>
    public bool FailsOnExceptions { get; set; } = true;

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(1.0 / World.StepsPerSecond));
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            World.Step();
            LatestStepBytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
            Stepped?.Invoke(Stopwatch.GetElapsedTime(start));
            ThrowLoggedExceptions();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * World.StepsPerSecond));

    /// <summary>
    /// Steps until the condition holds, and fails when it does not within the given game time: for what the world
    /// itself brings about. What another thread does is waited for with <see cref="StepUntil"/>.
    /// </summary>
    public void RunUntil(
        Func<bool> condition,
        float withinSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var deadline = World.Time + withinSeconds;
        while (!condition())
        {
            if (World.Time > deadline)
                throw new TimeoutException($"Not true after {withinSeconds} s: {what}");
            Step();
        }
    }

    /// <summary>
    /// Steps until a condition holds that another thread brings about, such as a file read, a request or a save, and
    /// fails when it does not within <see cref="Patience"/> of real time. No count of steps bounds it, because on a busy
    /// machine the other thread may take longer than any number of fast steps.
    /// </summary>
    public void StepUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (waited.Elapsed > Patience)
                throw new TimeoutException($"Not true after {Patience.TotalSeconds} s of real time: {what}");
            Step();
        }
    }

    /// <summary>Presses and releases at a screen point, and steps until the release has been seen.</summary>
    public void Tap(Vector2 point)
    {
        Pointer.Press(point);
        Pointer.Release(point);
        Step(2);
    }

    /// <summary>Presses, moves evenly to another screen point and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Pointer.Press(from);
        Step();
        var steps = Math.Max(1, (int)(seconds * World.StepsPerSecond));
        for (var i = 1; i <= steps; i++)
        {
            Pointer.Move(Maths.Lerp(from, to, (float)i / steps));
            Step();
        }
        Pointer.Release(to);
        Step();
    }

    public void Dispose()
    {
        World.Dispose();
        _scope.Dispose();
        _ownFolder?.Dispose();
        ThrowLoggedExceptions();
    }

    // Any thread may write to the log; the test's own thread takes the entries in.
    private void Record(LogEntry entry) => _logged.Enqueue(entry);

    private void TakeLogged()
    {
        while (_logged.TryDequeue(out var entry))
        {
            _log.Add(entry);
            if (FailsOnExceptions && entry.Exception is { } exception)
                _exceptions.Add(exception);
        }
    }

    private void ThrowLoggedExceptions()
    {
        TakeLogged();
        if (_exceptions.Count == 0)
            return;

        var failure = new AggregateException("An exception was logged.", _exceptions);
        _exceptions.Clear();
        throw failure;
    }
}
