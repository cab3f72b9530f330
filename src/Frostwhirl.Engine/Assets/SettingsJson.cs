using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;

namespace Frostwhirl.Engine;

/// <summary>
/// Reads settings assets from JSON, strictly: an unknown key or a wrong value is reported with the file's name and
/// the key. Colours are "#RRGGBB[AA]", vectors are arrays, curves are arrays of [time, value], enumerations are
/// names, and a template is its resource path.
/// </summary>
public static class SettingsJson
{
    public static T Read<T>(string fileName, string json, params JsonConverter[] converters)
    {
        var settings = new JsonSerializerSettings
        {
            MissingMemberHandling = MissingMemberHandling.Error,
            ObjectCreationHandling = ObjectCreationHandling.Replace,
            Converters =
            [
                .. converters,
                new StringEnumConverter(),
                Converter(token =>
                    Color.TryParse((string?)token, out var color) ? color : throw new FormatException("Not a colour.")
                ),
                Converter(token => new Vector2(Numbers(token, 2))),
                Converter(token => new Vector3(Numbers(token, 3))),
                Converter(token =>
                    Curve.Polyline([.. token.Select(key => Numbers(key, 2)).Select(key => (key[0], key[1]))])
                ),
                Converter(token => Assets.Load<Template>((string)token!)),
            ],
        };
        try
        {
            return JsonConvert.DeserializeObject<T>(json, settings) ?? throw new JsonException("The file is empty.");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{fileName}: {exception.Message}", exception);
        }
    }

    /// <summary>Teaches the reader a short form of a type. Whatever <paramref name="read"/> throws is reported with the key.</summary>
    public static JsonConverter Converter<T>(Func<JToken, T> read) => new ShortForm<T>(read);

    private static float[] Numbers(JToken token, int count) =>
        token.ToObject<float[]>() is { } numbers && numbers.Length == count
            ? numbers
            : throw new FormatException($"Expected {count} numbers.");

    private sealed class ShortForm<T>(Func<JToken, T> read) : JsonConverter<T>
    {
        public override bool CanWrite => false;

        public override T ReadJson(
            JsonReader reader,
            Type type,
            T? existing,
            bool hasExisting,
            JsonSerializer serializer
        )
        {
            var key = reader.Path;
            try
            {
                return read(JToken.Load(reader));
            }
            catch (Exception exception)
            {
                throw new JsonException($"{exception.Message} Path '{key}'.", exception);
            }
        }

        public override void WriteJson(JsonWriter writer, T? value, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }
}
