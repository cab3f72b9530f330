namespace Frostwhirl.Platform.Ads;

/// <summary>Failures for the house mediation to act out, so that their handling can be seen to work.</summary>
public sealed class HouseAdFailures
{
    private readonly Dictionary<(AdKind Kind, bool AtShow), Queue<string>> _errors = [];

    public void FailNextLoad(AdKind kind, string error = "no fill") => ErrorsOf(kind, atShow: false).Enqueue(error);

    public void FailNextShow(AdKind kind, string error = "cannot play") => ErrorsOf(kind, atShow: true).Enqueue(error);

    internal string? Take(AdKind kind, bool atShow) => ErrorsOf(kind, atShow).TryDequeue(out var error) ? error : null;

    private Queue<string> ErrorsOf(AdKind kind, bool atShow)
    {
        _errors.TryAdd((kind, atShow), []);
        return _errors[(kind, atShow)];
    }
}
