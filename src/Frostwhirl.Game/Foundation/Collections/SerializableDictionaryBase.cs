using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace CorvaneCommon.Common.Types;

/// <summary>The root of the dictionaries that save records keep their keyed collections in.</summary>
public abstract class SerializableDictionaryBase
{
    /// <summary>Holds one value, for stores that cannot hold a value of its type in a plain array.</summary>
    public abstract class Storage;

    /// <summary>The live entries of one dictionary of the family.</summary>
    protected sealed class Dictionary<TKey, TValue> : System.Collections.Generic.Dictionary<TKey, TValue>
        where TKey : notnull
    {
        public Dictionary() { }

        public Dictionary(IDictionary<TKey, TValue> dictionary)
            : base(dictionary) { }
    }
}

/// <summary>
/// A dictionary that can also lay its entries out as two plain arrays, for stores that have no maps. Save files do
/// have them, and hold it as an ordinary JSON object of its entries.
/// </summary>
public abstract class SerializableDictionaryBase<TKey, TValue, TValueStorage>
    : SerializableDictionaryBase,
        IDictionary<TKey, TValue>,
        IReadOnlyDictionary<TKey, TValue>
    where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> _dictionary;

    protected SerializableDictionaryBase() => _dictionary = new();

    protected SerializableDictionaryBase(IDictionary<TKey, TValue> dictionary) => _dictionary = new(dictionary);

    /// <summary>The keys as they were laid out for a store, until they are taken in again.</summary>
    public TKey[]? StoredKeys { get; set; }

    /// <summary>The values, at the same places as their keys.</summary>
    public TValueStorage[]? StoredValues { get; set; }

    public int Count => _dictionary.Count;

    public bool IsReadOnly => false;

    public System.Collections.Generic.Dictionary<TKey, TValue>.KeyCollection Keys => _dictionary.Keys;

    public System.Collections.Generic.Dictionary<TKey, TValue>.ValueCollection Values => _dictionary.Values;

    ICollection<TKey> IDictionary<TKey, TValue>.Keys => Keys;

    ICollection<TValue> IDictionary<TKey, TValue>.Values => Values;

    IEnumerable<TKey> IReadOnlyDictionary<TKey, TValue>.Keys => Keys;

    IEnumerable<TValue> IReadOnlyDictionary<TKey, TValue>.Values => Values;

    /// <exception cref="KeyNotFoundException">On reading a key that it does not hold.</exception>
    public TValue this[TKey key]
    {
        get => _dictionary[key];
        set => _dictionary[key] = value;
    }

    public bool ContainsKey(TKey key) => _dictionary.ContainsKey(key);

    public bool ContainsValue(TValue value) => _dictionary.ContainsValue(value);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) =>
        _dictionary.TryGetValue(key, out value);

    /// <exception cref="ArgumentException">The key is there already.</exception>
    public void Add(TKey key, TValue value) => _dictionary.Add(key, value);

    public void Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    public bool Remove(TKey key) => _dictionary.Remove(key);

    public bool Remove(KeyValuePair<TKey, TValue> item) => Pairs.Remove(item);

    public bool Contains(KeyValuePair<TKey, TValue> item) => Pairs.Contains(item);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => Pairs.CopyTo(array, arrayIndex);

    public void Clear() => _dictionary.Clear();

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => _dictionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Replaces the entries; of two with the same key, the later counts.</summary>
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

    private ICollection<KeyValuePair<TKey, TValue>> Pairs => _dictionary;
}
