namespace Frostwhirl.Engine.Storage;

/// <summary>
/// Ends the process once a quit has begun, whatever the world's thread is stuck in: a window that never hides, a call
/// that never returns. The orderly shut-down is given a few seconds. After that the saves already handed to the writer
/// are given the writer's own wait, and the process exits, with 1 if any of them is not on the disk.
/// </summary>
/// <param name="exit">Ends the process with the status given, and does not return.</param>
public sealed class QuitBound(World world, SaveWriter writer, Action<int> exit)
{
    /// <summary>How long the orderly shut-down may take beyond waiting for the disk, and the process beyond it.</summary>
    public TimeSpan Grace { get; init; } = TimeSpan.FromSeconds(5);

    private readonly ManualResetEventSlim _ended = new();
    private int _begun;
    private int _status;

    /// <summary>The longest that a quit can take, from its beginning to the process's end.</summary>
    public TimeSpan Bound => Grace + writer.QuitWait + Grace;

    /// <summary>A quit has been asked for. Safe from any thread, any number of times.</summary>
    public void Begin()
    {
        if (Interlocked.Exchange(ref _begun, 1) == 0)
            new Thread(Watch) { IsBackground = true, Name = "Quit" }.Start();
    }

    /// <summary>The orderly shut-down is done, and the process ends with this status.</summary>
    public void Ended(int status)
    {
        Volatile.Write(ref _status, status);
        _ended.Set();
    }

    private void Watch()
    {
        if (!_ended.Wait(Grace))
        {
            using var scope = world.Enter();
            writer.Dispose();
            // The shut-down may only have been waiting for the same saves.
            if (!_ended.Wait(Grace))
            {
                Log.Warning("The game did not shut down in order, and ends with what the disk has taken.");
                exit(writer.Unsaved > 0 ? 1 : 0);
                return;
            }
        }
        // Closing the window and the display after the shut-down may hang too.
        Thread.Sleep(Grace);
        exit(Volatile.Read(ref _status));
    }
}
