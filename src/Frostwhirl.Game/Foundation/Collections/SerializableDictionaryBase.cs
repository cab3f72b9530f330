namespace CorvaneCommon.Common.Types;

/// <summary>
/// A dictionary that can also lay its entries out as two plain arrays, for stores that have no maps. Save files do
/// have them, and hold it as an ordinary JSON object.
/// </summary>
public abstract class SerializableDictionaryBase<TKey, TValue, TValueStorage> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    protected SerializableDictionaryBase() { }

    protected SerializableDictionaryBase(IDictionary<TKey, TValue> dictionary)
        : base(dictionary) { }

    public TKey[]? StoredKeys { get; set; }
    public TValueStorage[]? StoredValues { get; set; }

    public void CopyFrom(IEnumerable<KeyValuePair<TKey, TValue>> entries)
    {
        Clear();
        foreach (var (key, value) in entries)
            this[key] = value;
    }

    public void OnBeforeSerialize()
    {
        (StoredKeys, StoredValues) = ([.. Keys], new TValueStorage[Count]);
        foreach (var (i, value) in Values.Index())
            SetValue(StoredValues, i, value);
    }

    /// <summary>Takes the arrays in and drops them, unless one is absent or they differ in length.</summary>
    public void OnAfterDeserialize()
    {
        if (StoredKeys is null || StoredKeys.Length != StoredValues?.Length)
            return;

        CopyFrom(StoredKeys.Select((key, i) => KeyValuePair.Create(key, GetValue(StoredValues, i))));
        (StoredKeys, StoredValues) = (null, null);
    }

    protected abstract void SetValue(TValueStorage[] storage, int i, TValue value);

    protected abstract TValue GetValue(TValueStorage[] storage, int i);
}
