using System.Globalization;
using System.Reflection;
using Frostwhirl.Platform;

namespace Integration.Remote;

/// <summary>
/// A settings asset whose keyed properties follow the remote settings. Play reads a copy, never the asset, whose own
/// values are the defaults. An unusable remote value, of the wrong type or with a number outside the property's
/// <see cref="RemoteRangeAttribute"/>, is logged by key, and the previous value stays.
/// </summary>
public abstract class RemoteSO
{
    private List<RemotePropertyMeta>? _propertyMetas;

    public event Action? OnUpdated;

    public T InitAndClone<T>()
        where T : RemoteSO
    {
        var copy = (T)MemberwiseClone();
        (copy._propertyMetas, copy.OnUpdated) = (null, null);
        copy.Init();
        return copy;
    }

    public void Init()
    {
        if (_propertyMetas is null)
        {
            _propertyMetas =
            [
                .. from info in GetType()
                    .GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                let key = info.GetCustomAttribute<RemoteFieldNameAttribute>()
                where key is not null
                orderby info.MetadataToken
                select new RemotePropertyMeta(key.Name, info, info.GetCustomAttribute<RemoteRangeAttribute>()),
            ];
            Outside.RemoteSettings.Updated += UpdateFields;
        }
        UpdateFields();
    }

    /// <summary>The place to rebuild whatever is derived from keyed texts, with the two readers below.</summary>
    protected virtual void OnUpdatedCalled() { }

    /// <summary>A keyed text as a list of whole numbers between commas, each within the property's range.</summary>
    /// <param name="property">The <c>nameof</c> the keyed property.</param>
    protected int[] ReadNumbers(string property, int atLeast = 1) =>
        Read(
            property,
            text =>
                ParseNumbers(text) is { } numbers && numbers.Length >= atLeast && numbers.All(IsInRange(property))
                    ? numbers
                    : null
        );

    /// <summary>Whether a number read from a keyed property lies within its range; any does where none is given.</summary>
    /// <param name="property">The <c>nameof</c> the keyed property.</param>
    protected Func<int, bool> IsInRange(string property) =>
        Meta(property).Range is { } range ? range.Contains : _ => true;

    /// <summary>A keyed text as a JSON record.</summary>
    /// <param name="property">The <c>nameof</c> the keyed property.</param>
    /// <param name="isUsable">Turns down a record that parses but would not do, such as one with an empty list.</param>
    protected T ReadJson<T>(string property, Func<T, bool> isUsable)
        where T : class =>
        Read(property, text => JsonText.TryRead(text, out T? value) && isUsable(value) ? value : null);

    private static object? GetValue(string key, Type type) => Outside.RemoteSettings.Get(key, type);

    private static int[]? ParseNumbers(string text)
    {
        var pieces = text.Split(',', StringSplitOptions.TrimEntries);
        var numbers = new int[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
            if (!int.TryParse(pieces[i], NumberStyles.None, CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        return numbers;
    }

    private static void ReportUnusable(RemotePropertyMeta meta) =>
        Log.Error($"The remote value of \"{meta.Name}\" cannot be used; the previous value stays.");

    private T Read<T>(string property, Func<string, T?> parse)
        where T : class
    {
        var meta = Meta(property);
        if (parse((string)meta.Info.GetValue(this)!) is { } value)
            return value;

        meta.Info.SetValue(this, meta.Previous);
        var kept = parse((string)meta.Previous!) ?? throw new InvalidDataException($"Bad default for \"{meta.Name}\".");
        ReportUnusable(meta);
        return kept;
    }

    private void UpdateFields()
    {
        foreach (var meta in _propertyMetas!)
        {
            meta.Previous = meta.Info.GetValue(this);
            if (GetValue(meta.Name, meta.Info.PropertyType) is { } value && IsUsable(meta, value))
                meta.Info.SetValue(this, value);
            else if (Outside.RemoteSettings.Has(meta.Name))
                ReportUnusable(meta);
        }
        OnUpdatedCalled();
        OnUpdated?.Invoke();
    }

    private static bool IsUsable(RemotePropertyMeta meta, object value) =>
        value is not int number || meta.Range?.Contains(number) != false;

    private RemotePropertyMeta Meta(string property) => _propertyMetas!.Single(meta => meta.Info.Name == property);

    private sealed record RemotePropertyMeta(string Name, PropertyInfo Info, RemoteRangeAttribute? Range)
    {
        /// <summary>The value before the latest update.</summary>
        public object? Previous { get; set; }
    }
}
