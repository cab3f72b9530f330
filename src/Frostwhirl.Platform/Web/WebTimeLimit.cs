namespace Frostwhirl.Platform.Web;

/// <summary>A request's two limits on time: one on the whole of it, and one on each silence in it.</summary>
internal sealed class WebTimeLimit : IDisposable
{
    private readonly TimeSpan _longestSilence;
    private readonly CancellationTokenSource _whole;
    private readonly CancellationTokenSource _silence;

    public WebTimeLimit(TimeSpan longestSilence, TimeSpan whole)
    {
        _longestSilence = longestSilence;
        _whole = new CancellationTokenSource(whole);
        _silence = CancellationTokenSource.CreateLinkedTokenSource(_whole.Token);
        _silence.CancelAfter(longestSilence);
    }

    /// <summary>Cancelled when either limit is reached.</summary>
    public CancellationToken Token => _silence.Token;

    /// <summary>Something came, so the next silence starts now.</summary>
    public void Heard() => _silence.CancelAfter(_longestSilence);

    public void Dispose()
    {
        _silence.Dispose();
        _whole.Dispose();
    }
}
