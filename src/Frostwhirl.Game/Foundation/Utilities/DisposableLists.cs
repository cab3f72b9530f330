namespace Core.Utilities;

public static class DisposableLists
{
    /// <summary>Disposes every item, which sends pooled ones home, and empties the list.</summary>
    public static void DisposeAll<T>(this List<T> items)
        where T : IDisposable
    {
        foreach (var item in items)
            item.Dispose();
        items.Clear();
    }
}
