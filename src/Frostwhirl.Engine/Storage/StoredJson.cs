using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Frostwhirl.Engine.Storage;

public static class StoredJson
{
    /// <summary>Reads exactly one JSON object, leaving text that looks like a date as text.</summary>
    /// <exception cref="InvalidDataException">The text is anything else.</exception>
    public static JObject ParseObject(string text)
    {
        try
        {
            using var reader = new JsonTextReader(new StringReader(text));
            reader.DateParseHandling = DateParseHandling.None;
            var parsed = JObject.Load(reader);
            return reader.Read() ? throw new JsonException("Something follows the object.") : parsed;
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException(exception.Message, exception);
        }
    }
}
