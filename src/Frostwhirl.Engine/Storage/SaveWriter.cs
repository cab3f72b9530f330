using System.Diagnostics;

namespace Frostwhirl.Engine.Storage;

/// <summary>
/// Commits saves on a thread of its own, one at a time and in the order they were made, so that no frame waits on the
/// disk. The texts are made on the world's step and handed over whole. The last save waiting is joined by newer saves
/// of the same files, whose texts win, so a slow disk is asked for no more than the latest of them; a save of other
/// files in between keeps its place, so that the disk only ever holds what was once in memory. A kill loses at most the
/// saves still waiting, each whole, and a quit waits for them.
/// </summary>
public sealed class SaveWriter : IDisposable
{
    /// <summary>
    /// Long enough for a disk that takes a second a flush to finish a level's save and what came with it; beyond it, a
    /// quit would seem stuck.
    /// </summary>
    public TimeSpan QuitWait { get; init; } = TimeSpan.FromSeconds(30);

    private readonly World _world;
    private readonly bool _onAThread;
    private readonly object _lock = new();
    private readonly List<Commit> _waiting = [];

    // The files whose latest commit the disk refused, with no later commit of them yet gone through.
    private readonly HashSet<SafeFile> _refused = [];
    private Thread? _thread;
    private bool _busy;
    private bool _quitting;
    private long _quitBegan;

    // The quit's wait is over, and what it left unsaved is counted.
    private bool _closed;

    // Once a quit has given up on a disk that does not answer, nothing more may be written beside what still runs.
    private bool _abandoned;

    // The saves dropped after a mistake in writing one.
    private int _lost;

    public SaveWriter()
        : this(World.Current) { }

    private SaveWriter(World world) => (_world, _onAThread) = (world, world.Options.SavesOnAThread);

    public static SaveWriter Current => World.Current.Get<SaveWriter>();

    /// <summary>
    /// Once disposed, what is not on the disk: the saves dropped at the quit, and the files whose last save the disk
    /// refused, with no later save of them to make up for it.
    /// </summary>
    public int Unsaved { get; private set; }

    /// <summary>Commits the files' texts together, as the group does, once the saves before it are done.</summary>
    public void Write(SafeFileGroup group, IEnumerable<(SafeFile File, string Text)> texts) =>
        Add(group, texts, group.Write);

    /// <summary>Writes the file's text once the saves before it are done.</summary>
    public void Write(SafeFile file, string text) =>
        Add(file, [(file, text)], commit => commit.All(item => item.File.Write(item.Text)));

    /// <summary>Returns once every save handed over so far has been tried.</summary>
    public void Finish()
    {
        lock (_lock)
            while ((_waiting.Count > 0 || _busy) && _thread is not null)
                Monitor.Wait(_lock);
    }

    /// <summary>
    /// Waits for the saves still to be written, but no longer than <see cref="QuitWait"/> from the first call, and
    /// ends with a line for what is not on the disk. Safe from several threads at once: each returns once it is over.
    /// </summary>
    public void Dispose()
    {
        lock (_lock)
        {
            if (!_quitting)
            {
                (_quitting, _quitBegan) = (true, Stopwatch.GetTimestamp());
                Monitor.PulseAll(_lock);
                if (_thread is not null && Pending > 0)
                    Log.Info($"Quitting once the disk has taken {Saves(Pending)}, within {QuitWait.TotalSeconds:0} s.");
            }
            while (
                !_closed
                && _thread is not null
                && Stopwatch.GetElapsedTime(_quitBegan) is var waited
                && waited < QuitWait
            )
                Monitor.Wait(_lock, QuitWait - waited);
            if (_closed)
                return;

            _closed = true;
            Monitor.PulseAll(_lock);
            var dropped = Pending;
            Unsaved = _lost + dropped + _refused.Count;
            if (dropped > 0)
            {
                _abandoned = true;
                _waiting.Clear();
            }
            if (Unsaved > 0)
                Log.Error(Unwritten(dropped));
        }
    }

    private static string Saves(int count) => count == 1 ? "1 save" : $"{count} saves";

    private string Unwritten(int dropped)
    {
        var refused = string.Join(", ", _refused.Select(file => Path.GetFileName(file.FilePath)).Order());
        var parts = new List<string>();
        if (dropped > 0)
            parts.Add($"the disk did not finish {Saves(dropped)} in {QuitWait.TotalSeconds:0} s");
        if (_refused.Count > 0)
            parts.Add($"it refused the last save of {refused}, which keeps what it held before");
        if (_lost > 0)
            parts.Add($"{Saves(_lost)} dropped after a mistake");
        return $"Quit with saves not on the disk: {string.Join("; ", parts)}.";
    }

    private int Pending => _waiting.Count + (_busy ? 1 : 0);

    private void Add(
        object target,
        IEnumerable<(SafeFile File, string Text)> texts,
        Func<List<(SafeFile File, string Text)>, bool> run
    )
    {
        lock (_lock)
        {
            if (_abandoned)
                return;

            if (!_onAThread || (_quitting && _thread is null))
            {
                List<(SafeFile File, string Text)> now = [.. texts];
                Ran(now, run(now));
                return;
            }

            if (_waiting.LastOrDefault() is not { } commit || commit.Target != target)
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
                List<(SafeFile File, string Text)> texts = [.. commit.Texts.Select(text => (text.Key, text.Value))];
                var saved = commit.Run(texts);
                lock (_lock)
                    Ran(texts, saved);
            }
            catch (Exception exception)
            {
                // Not the disk's refusal, which the files log themselves, but a mistake: write nothing more.
                Log.Exception(exception);
                lock (_lock)
                {
                    _lost += Pending;
                    (_abandoned, _busy, _thread) = (true, false, null);
                    _waiting.Clear();
                    Monitor.PulseAll(_lock);
                }
                return;
            }
        }
    }

    // A group's refused commit leaves each of its files as it was, which for some may be what it was handed already.
    private void Ran(List<(SafeFile File, string Text)> texts, bool saved)
    {
        foreach (var (file, text) in texts)
            if (saved || file.WasWritten(text))
                _refused.Remove(file);
            else
                _refused.Add(file);
        // A save made after the quit's wait, as the rest of the world shuts down, is written at once and counted.
        if (_closed)
            Unsaved = _lost + _refused.Count;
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

    private sealed record Commit(object Target, Func<List<(SafeFile File, string Text)>, bool> Run)
    {
        public Dictionary<SafeFile, string> Texts { get; } = [];
    }
}
