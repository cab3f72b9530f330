using Frostwhirl.Platform.Web;

namespace Integration.Connectivity;

public static class WebRequestAsyncExtensions
{
    /// <summary>True once the request has ended, with whatever status or error.</summary>
    public static async Task<bool> AwaitRequest(this Task<WebAnswer> request, CancellationToken token)
    {
        await request.WaitAsync(token);
        return true;
    }
}
