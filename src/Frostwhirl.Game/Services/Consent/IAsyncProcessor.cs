namespace GDPR;

/// <summary>Runs routines for a plain class.</summary>
public interface IAsyncProcessor
{
    Routine StartAsync(IEnumerable<Rest> routine);
}
