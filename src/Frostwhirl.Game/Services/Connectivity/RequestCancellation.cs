namespace Integration.Connectivity;

public static class RequestCancellation
{
    /// <summary>Cancelled as the world ends, for work that would otherwise go on for ever.</summary>
    public static CancellationToken Token => World.Current.Get<Root>().Source.Token;

    private sealed class Root : IDisposable
    {
        public CancellationTokenSource Source { get; } = new();

        public void Dispose()
        {
            Source.Cancel();
            Source.Dispose();
        }
    }
}
