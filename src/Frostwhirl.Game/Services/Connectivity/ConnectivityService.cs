using Frostwhirl.Engine.Injection;
using Frostwhirl.Platform.Web;

namespace Integration.Connectivity;

/// <summary>Probes the connection at the start and when asked, and keeps trying for as long as it is down.</summary>
public sealed class ConnectivityService : IStartingService, ITickingService
{
    private (Task<WebAnswer> Request, TaskCompletionSource<bool> Result)? _probe;
    private float? _secondsToRecheck;

    public event Action? ConnectivityChanged;

    /// <summary>The result of the last finished probe.</summary>
    public bool HasConnection { get; private set; }

    public void Initialize() => Check().Forget();

    /// <summary>Callers who ask while a probe runs share its result.</summary>
    public Task<bool> Check()
    {
        if (_probe is null && ConnectivityProbe.Send() is { } request)
            _probe = (request, new TaskCompletionSource<bool>());

        _secondsToRecheck = _probe is null ? ConnectivityProbe.PauseSeconds : null;
        return _probe?.Result.Task ?? Task.FromResult(false);
    }

    public void Tick()
    {
        if (_probe is var (request, result))
        {
            if (request.IsCompleted)
                Finish(request.IsCompletedSuccessfully && !request.Result.Failed, result);
        }
        else if ((_secondsToRecheck -= Clock.Delta) <= 0)
            Check().Forget();
    }

    private void Finish(bool connected, TaskCompletionSource<bool> result)
    {
        if (connected != HasConnection)
        {
            HasConnection = connected;
            Guard.Run(ConnectivityChanged);
        }
        _probe = null;
        _secondsToRecheck = connected ? null : ConnectivityProbe.PauseSeconds;
        result.SetResult(connected);
    }
}
