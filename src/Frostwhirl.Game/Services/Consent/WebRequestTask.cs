using Frostwhirl.Platform;

namespace GDPR;

/// <summary>The consent server's answer.</summary>
public sealed record GdprResponse(string? DialogType, int MinAge)
{
    public bool NeedsDialog => DialogType is not (null or "none");
}

/// <summary>Asks the consent server whether the player must be asked. Without a readable answer, they must.</summary>
public sealed class WebRequestTask(IAsyncProcessor asyncProcessor)
{
    private static readonly GdprResponse Fallback = new("gdpr", MinAge: 16);

    public void WebRequest(string url, Action<GdprResponse> callback) =>
        asyncProcessor.StartAsync(GetRegion(url, callback));

    private static IEnumerable<Rest> GetRegion(string url, Action<GdprResponse> callback)
    {
        var request = Outside.Web.Get(url);
        while (!request.IsCompleted)
            yield return Rest.OneStep;
        callback(
            request.IsCompletedSuccessfully && request.Result.TryRead(out GdprResponse? response) ? response : Fallback
        );
    }
}
