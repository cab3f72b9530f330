/*
 * Supplies the two storage forms of the serializable dictionary. The base class keeps the live
 * entries and walks them when laying out or taking in its arrays, calling SetValue and GetValue
 * for each place; the subclasses decide only how one value sits in its array.
 */
namespace CorvaneCommon.Common.Types;

/// <summary>The keyed collection of every save record.</summary>
public sealed class SerializableDictionary<TKey, TValue> : SerializableDictionaryBase<TKey, TValue, TValue>
    where TKey : notnull
{
    public SerializableDictionary() { }

    public SerializableDictionary(IDictionary<TKey, TValue> dictionary)
        : base(dictionary) { }

    protected override void SetValue(TValue[] storage, int i, TValue value) => storage[i] = value;

    protected override TValue GetValue(TValue[] storage, int i) => storage[i];
}

/// <summary>The form for values that a plain array cannot hold: each is wrapped in an object of its own.</summary>
public sealed class SerializableDictionary<TKey, TValue, TValueStorage>
    : SerializableDictionaryBase<TKey, TValue, TValueStorage>
    where TKey : notnull
    where TValueStorage : SerializableDictionary.Storage<TValue>, new()
{
    public SerializableDictionary() { }

    public SerializableDictionary(IDictionary<TKey, TValue> dictionary)
        : base(dictionary) { }

    /// <summary>
    /// The base hands over a new array whose elements are still null, so each place needs its own
    /// wrapper before it can hold a value.
    /// </summary>
    protected override void SetValue(TValueStorage[] storage, int i, TValue value) =>
        storage[i] = new() { Data = value };

    protected override TValue GetValue(TValueStorage[] storage, int i) => storage[i].Data;
}

public static class SerializableDictionary
{
    public class Storage<T> : SerializableDictionaryBase.Storage
    {
        /// <summary>
        /// Starts as default, which is null for a reference type, until SetValue fills it.
        /// </summary>
        public T Data { get; set; } = default!;
    }
}
