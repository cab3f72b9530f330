namespace Corvane.CrossPromo;

/// <summary>A video's stored file and the server's tag for it, without quotes.</summary>
public sealed record CacheEntity(string? ETag, string? FilePath)
{
    /// <summary>Known, with nothing stored yet.</summary>
    public static CacheEntity Pending { get; } = new(null, null);
}
