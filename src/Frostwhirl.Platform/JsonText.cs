using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Frostwhirl.Platform;

/// <summary>Reads JSON that comes from outside and may be anything.</summary>
public static class JsonText
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        DateParseHandling = DateParseHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    /// <summary>Fills a record by member name. False for a text that is empty, malformed or of another shape.</summary>
    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? value)
        where T : class
    {
        try
        {
            value = JsonConvert.DeserializeObject<T>(text ?? "", Settings);
        }
        catch (Exception exception) when (exception is JsonException or OverflowException or InvalidCastException)
        {
            value = null;
        }
        return value is not null;
    }
}
