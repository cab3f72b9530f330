namespace PlayerInput;

/// <summary>The things that casts have hit, each once.</summary>
public sealed class CastData
{
    private readonly List<IHittable> _items = [];

    public void AddItem(IHittable item)
    {
        if (!_items.Contains(item))
            _items.Add(item);
    }

    public List<IHittable> GetItems() => _items;

    public void Clear() => _items.Clear();
}
