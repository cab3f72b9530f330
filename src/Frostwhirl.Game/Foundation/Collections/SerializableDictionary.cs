namespace CorvaneCommon.Common.Types;

/// <summary>The keyed collection of every save record.</summary>
public sealed class SerializableDictionary<TKey, TValue> : SerializableDictionaryBase<TKey, TValue, TValue>
    where TKey : notnull
{
    protected override TValue ToStorage(TValue value) => value;

    protected override TValue FromStorage(TValue storage) => storage;
}

/// <summary>The form for values that a plain array cannot hold: each is wrapped in an object of its own.</summary>
public sealed class SerializableDictionary<TKey, TValue, TValueStorage>
    : SerializableDictionaryBase<TKey, TValue, TValueStorage>
    where TKey : notnull
    where TValueStorage : SerializableDictionary.Storage<TValue>, new()
{
    protected override TValueStorage ToStorage(TValue value) => new() { Data = value };

    protected override TValue FromStorage(TValueStorage storage) => storage.Data;
}

public static class SerializableDictionary
{
    public class Storage<T>
    {
        public T Data { get; set; } = default!;
    }
}
