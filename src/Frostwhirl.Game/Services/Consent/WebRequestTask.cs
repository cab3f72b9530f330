using Frostwhirl.Platform;

namespace GDPR;

/// <summary>The consent server's answer.</summary>
public sealed record GdprResponse(string? DialogType, int MinAge)
{
    public bool NeedsDialog => DialogType is not (null or "none");
}

/// <summary>Asks the consent server whether the player must be asked. Without a readable answer, they must.</summary>
public static class WebRequestTask
{
    private static readonly GdprResponse Fallback = new("gdpr", MinAge: 16);

    public static async Task<GdprResponse> GetRegion(string url) =>
        (await Outside.Web.Get(url)).TryRead(out GdprResponse? response) ? response : Fallback;
}
