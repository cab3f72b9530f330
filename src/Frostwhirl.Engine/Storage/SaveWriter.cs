using System.Diagnostics;

namespace Frostwhirl.Engine.Storage;

/// <summary>
/// Commits saves on a thread of its own, one at a time and in the order they were made, so that no frame waits on the
/// disk. The texts are made on the world's step and handed over whole. A save that waits behind another is joined by
/// the newer saves of the same files, whose texts win, so a slow disk is asked for no more than the latest of them.
/// A kill loses at most the saves still waiting, each whole.
/// </summary>
public sealed class SaveWriter : IDisposable
{
    /// <summary>Long enough for a slow disk to finish what is waiting, short enough that a quit never seems stuck.</summary>
    public static readonly TimeSpan QuitWait = TimeSpan.FromSeconds(5);

    private readonly World _world;
    private readonly bool _onAThread;
    private readonly object _lock = new();
    private readonly List<Commit> _waiting = [];
    private Thread? _thread;
    private bool _busy;
    private bool _quitting;

    // Once a quit has given up on a disk that does not answer, nothing more may be written beside what still runs.
    private bool _abandoned;

    public SaveWriter()
        : this(World.Current) { }

    private SaveWriter(World world) => (_world, _onAThread) = (world, world.Options.SavesOnAThread);

    public static SaveWriter Current => World.Current.Get<SaveWriter>();

    /// <summary>Commits the files' texts together, as the group does, once the saves before it are done.</summary>
    public void Write(SafeFileGroup group, IEnumerable<(SafeFile File, string Text)> texts) =>
        Add(group, texts, commit => group.Write(commit));

    /// <summary>Writes the file's text once the saves before it are done.</summary>
    public void Write(SafeFile file, string text) =>
        Add(file, [(file, text)], commit => commit.ForEach(item => item.File.Write(item.Text)));

    /// <summary>Returns once every save handed over so far has been tried.</summary>
    public void Finish()
    {
        lock (_lock)
            while ((_waiting.Count > 0 || _busy) && _thread is not null)
                Monitor.Wait(_lock);
    }

    /// <summary>Waits for the saves still to be written, but no longer than <see cref="QuitWait"/>.</summary>
    public void Dispose()
    {
        lock (_lock)
        {
            _quitting = true;
            Monitor.PulseAll(_lock);
            var started = Stopwatch.GetTimestamp();
            while (_thread is not null && Stopwatch.GetElapsedTime(started) is var waited && waited < QuitWait)
                Monitor.Wait(_lock, QuitWait - waited);
            if (_waiting.Count == 0 && !_busy)
                return;

            _abandoned = true;
            var lost = _waiting.Count + (_busy ? 1 : 0);
            _waiting.Clear();
            Log.Error(
                $"Quit with {lost} saves unwritten: the disk did not finish them in {QuitWait.TotalSeconds:0} s."
            );
        }
    }

    private void Add(
        object target,
        IEnumerable<(SafeFile File, string Text)> texts,
        Action<List<(SafeFile File, string Text)>> run
    )
    {
        lock (_lock)
        {
            if (_abandoned)
                return;

            if (!_onAThread || (_quitting && _thread is null))
            {
                run([.. texts]);
                return;
            }

            if (_waiting.Find(commit => commit.Target == target) is not { } commit)
                _waiting.Add(commit = new Commit(target, run));
            foreach (var (file, text) in texts)
                commit.Texts[file] = text;
            Start();
            Monitor.PulseAll(_lock);
        }
    }

    private void Start()
    {
        if (_thread is not null)
            return;

        _thread = new Thread(Run) { IsBackground = true, Name = "Saves" };
        _thread.Start();
    }

    private void Run()
    {
        using var scope = _world.Enter();
        while (Next() is { } commit)
        {
            try
            {
                commit.Run([.. commit.Texts.Select(text => (text.Key, text.Value))]);
            }
            catch (Exception exception)
            {
                // Not the disk's refusal, which the files log themselves, but a mistake: write nothing more.
                Log.Exception(exception);
                lock (_lock)
                {
                    (_abandoned, _busy, _thread) = (true, false, null);
                    _waiting.Clear();
                    Monitor.PulseAll(_lock);
                }
                return;
            }
        }
    }

    private Commit? Next()
    {
        lock (_lock)
        {
            _busy = false;
            Monitor.PulseAll(_lock);
            while (_waiting.Count == 0 && !_quitting)
                Monitor.Wait(_lock);
            if (_waiting.Count == 0)
            {
                _thread = null;
                Monitor.PulseAll(_lock);
                return null;
            }

            var commit = _waiting[0];
            _waiting.RemoveAt(0);
            _busy = true;
            return commit;
        }
    }

    private sealed record Commit(object Target, Action<List<(SafeFile File, string Text)>> Run)
    {
        public Dictionary<SafeFile, string> Texts { get; } = [];
    }
}
