namespace Core.Utilities;

/// <summary>Things that play one after another, each to its end.</summary>
public sealed class PlayQueue<T>
{
    private readonly Queue<T> _waiting = new();
    private bool _isPlaying;

    public void Enqueue(T item) => _waiting.Enqueue(item);

    /// <summary>Plays until nothing waits. While it does, a second call leaves the work to the first.</summary>
    public async Task Play(Func<T, Task> play)
    {
        if (_isPlaying)
            return;

        _isPlaying = true;
        try
        {
            while (_waiting.TryDequeue(out var next))
                await play(next);
        }
        finally
        {
            _isPlaying = false;
        }
    }
}
