namespace Integration.Remote;

/// <summary>A list entry meant for one segment of players.</summary>
public interface ISegmentable
{
    string? SegmentId { get; }
}

public static class Segments
{
    public const string Default = "default";

    /// <summary>The first entry for the segment, else the first default entry, else null.</summary>
    public static T? GetSegment<T>(this IReadOnlyCollection<T> segments, string currentSegment)
        where T : class, ISegmentable =>
        segments.FirstOrDefault(entry => entry.SegmentId == currentSegment)
        ?? segments.FirstOrDefault(entry => entry.SegmentId == Default);
}
