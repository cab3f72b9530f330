using Frostwhirl.Platform;

namespace Integration.Connectivity;

/// <summary>
/// The adverts' own watcher. From its first use until the world ends it probes, samples the device's reachability
/// and pauses. Any end of a probe counts as an answer.
/// </summary>
public static class NetworkConnectionTracker
{
    public static event Action<bool> OnConnectivityChangedEvent
    {
        add => Current.Changed += value;
        remove => Current.Changed -= value;
    }

    public static bool HasConnection => Current.HasConnection;

    private static Watcher Current => World.Current.Get<Watcher>();

    private sealed class Watcher : IDisposable
    {
        private readonly CancellationTokenSource _stop = new();

        public Watcher() => Watch(_stop.Token).Forget();

        public event Action<bool>? Changed;

        public bool HasConnection { get; private set; }

        public void Dispose()
        {
            _stop.Cancel();
            _stop.Dispose();
            Log.Info("Stop internet connectivity observing");
        }

        private async Task Watch(CancellationToken stop)
        {
            while (true)
            {
                var probe = ConnectivityProbe.Send();
                if (probe is not null)
                    await probe.WaitAsync(stop);
                Guard.Run(probe is not null && Outside.Web.IsReachable, Store);
                await Wait.Seconds(ConnectivityProbe.PauseSeconds, stop);
            }
        }

        private void Store(bool connected)
        {
            if (connected == HasConnection)
                return;

            HasConnection = connected;
            Changed?.Invoke(connected);
            Log.Info($"Network status update. Has connection : {connected}");
        }
    }
}
