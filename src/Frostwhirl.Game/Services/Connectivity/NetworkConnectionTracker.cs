/*
 * Keeps one watcher in the current world, and the static members pass through to it. The watcher
 * loops from its constructor: probe, store the answer, pause, until the token from
 * RequestCancellation is cancelled.
 */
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
        /// <summary>
        /// The pause after one probe's answer before the next probe starts, 5 seconds. It puts no
        /// limit on the probe itself.
        /// </summary>
        private const float CheckTimeout = ConnectivityProbe.PauseSeconds;

        public Watcher() => InternalCheckConnection(RequestCancellation.Token).Forget();

        public event Action<bool>? Changed;

        public bool HasConnection { get; private set; }

        public void Dispose() => Log.Info("Stop internet connectivity observing");

        /// <summary>
        /// A request that could not be sent counts as no connection.
        /// </summary>
        private static Task<bool> CheckConnection(CancellationToken token) =>
            ConnectivityProbe.Send()?.AwaitRequest(token) ?? Task.FromResult(false);

        private async Task InternalCheckConnection(CancellationToken token)
        {
            while (true)
            {
                // Reachability is read only after the probe has answered true.
                Guard.Run(await CheckConnection(token) && Outside.Web.IsReachable, Store);
                await Wait.Seconds(CheckTimeout, token);
            }
        }

        private void Store(bool connected)
        {
            if (connected == HasConnection)
                return;

            // Set before the event, so a handler that reads HasConnection sees the new value.
            HasConnection = connected;
            Changed?.Invoke(connected);
            Log.Info($"Network status update. Has connection : {connected}");
        }
    }
}
