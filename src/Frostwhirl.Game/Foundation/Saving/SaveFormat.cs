using System.Globalization;
using System.Reflection;
using Frostwhirl.Engine.Storage;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Core.Data;

/// <summary>
/// The text of a save file: indented JSON with a "$type" on every object. Reading goes by the record's own
/// declarations and never by "$type", so a file cannot choose what is created.
/// </summary>
internal static class SaveFormat
{
    private static readonly DefaultContractResolver Contracts = new();

    public static string Write(SaveableBase record)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture) { NewLine = "\n" };
        new JsonSerializer
        {
            ContractResolver = Contracts,
            TypeNameHandling = TypeNameHandling.All,
            Formatting = Formatting.Indented,
        }.Serialize(text, record);
        return text.ToString();
    }

    /// <exception cref="InvalidDataException">The text does not fit the record, which is left as it was.</exception>
    public static void Fill(SaveableBase record, string text)
    {
        var json = StoredJson.ParseObject(text);
        var serializer = new JsonSerializer { ContractResolver = Contracts };
        try
        {
            // A trial on a spare record finds numbers and keys that do not convert, before the real one is touched.
            CheckKind(json, record.GetType());
            json.ToObject(record.GetType(), serializer);
        }
        catch (Exception exception) when (exception is JsonException or FormatException or OverflowException)
        {
            throw new InvalidDataException(exception.Message, exception);
        }
        serializer.Populate(json.CreateReader(), record);
    }

    // The serializer alone would put null into anything, and turn 5 into "5" or "5" into 5.
    private static void CheckKind(JToken token, Type type)
    {
        switch (Contracts.ResolveContract(type))
        {
            case JsonObjectContract contract when token is JObject members:
                foreach (var member in members.Properties())
                    if (contract.Properties.GetClosestMatchProperty(member.Name) is { Ignored: false } property)
                        CheckMember(member.Value, property);
                break;
            case JsonDictionaryContract contract when token is JObject entries:
                foreach (var entry in entries.Properties().Where(entry => entry.Name != "$type"))
                    CheckKind(entry.Value, contract.DictionaryValueType!);
                break;
            case JsonArrayContract contract when ((token as JObject)?["$values"] ?? token) is JArray items:
                foreach (var item in items)
                    CheckKind(item, contract.CollectionItemType!);
                break;
            case JsonPrimitiveContract when IsValueOf(token, Nullable.GetUnderlyingType(type) ?? type):
                break;
            default:
                throw new InvalidDataException($"\"{token.Path}\" holds no {type.Name}.");
        }
    }

    private static void CheckMember(JToken value, JsonProperty property)
    {
        if (property.Writable && !(value.Type == JTokenType.Null && MayBeNull(property)))
            CheckKind(value, property.PropertyType!);
    }

    private static bool MayBeNull(JsonProperty property) =>
        property.DeclaringType!.GetProperty(
            property.UnderlyingName!,
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic
        )
            is { } declared
        && new NullabilityInfoContext().Create(declared).ReadState == NullabilityState.Nullable;

    private static bool IsValueOf(JToken token, Type type) =>
        ((token as JValue)?.Value, Type.GetTypeCode(type)) switch
        {
            (long number, _) when type.IsEnum => Enum.IsDefined(type, Enum.ToObject(type, number)),
            (long, >= TypeCode.SByte and <= TypeCode.Decimal) => true,
            (double number, TypeCode.Single or TypeCode.Double) => double.IsFinite(number),
            (string, TypeCode.String or TypeCode.DateTime) => true,
            (bool, TypeCode.Boolean) => true,
            _ => false,
        };
}
