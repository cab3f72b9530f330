namespace Frostwhirl.Engine;

/// <summary>An ordered set that may be changed while it is walked. What is added during a walk waits for the next.</summary>
public sealed class StepList<T>
    where T : class
{
    private readonly List<T?> _items = [];
    private readonly Dictionary<T, int> _indexes = new(ReferenceEqualityComparer.Instance);
    private int _walks;

    public int Count => _indexes.Count;

    public void Add(T item)
    {
        if (_items.Count > 2 * Count + 16)
            CloseGaps();
        if (_indexes.TryAdd(item, _items.Count))
            _items.Add(item);
    }

    public void Remove(T item)
    {
        if (_indexes.Remove(item, out var index))
            _items[index] = null;
    }

    /// <summary>Calls the action for each item; one that throws is logged and the walk goes on.</summary>
    public void ForEach(Action<T> action)
    {
        foreach (var item in this)
            Guard.Run(item, action);
    }

    public Walk GetEnumerator()
    {
        CloseGaps();
        _walks++;
        return new Walk(this, _items.Count);
    }

    private void CloseGaps()
    {
        if (_walks > 0 || _items.Count == Count)
            return;

        var kept = 0;
        for (var i = 0; i < _items.Count; i++)
        {
            if (_items[i] is not { } item)
                continue;
            if (kept != i)
                (_items[kept], _indexes[item]) = (item, kept);
            kept++;
        }
        _items.RemoveRange(kept, _items.Count - kept);
    }

    public struct Walk(StepList<T> list, int end) : IDisposable
    {
        private int _index = -1;

        public readonly T Current => list._items[_index]!;

        public bool MoveNext()
        {
            while (++_index < end)
                if (list._items[_index] is not null)
                    return true;
            return false;
        }

        public readonly void Dispose() => list._walks--;
    }
}
