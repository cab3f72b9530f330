using System.Security.Cryptography;
using System.Text;
using Frostwhirl.Engine.Storage;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Frostwhirl.Platform.Tracking;

/// <summary>
/// One local tracker's file: a line of JSON for each event, in "Trackers" under the data folder. Its names and values may
/// come from a server, so each is cut short, saying how long it was, and all but plain ASCII is written as an escape.
/// </summary>
public sealed class TrackerJournal(string tracker) : IDisposable
{
    public const string Folder = "Trackers";

    private const int MaxBytes = 256 * 1024;
    private const int FingerprintBytes = 4;
    private const int LongestText = 500;

    private static readonly JsonSerializerSettings Format = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        StringEscapeHandling = StringEscapeHandling.EscapeNonAscii,
    };

    private readonly BoundedFile _file = new(
        Path.Combine(World.Current.DataFolder, Folder, tracker + ".jsonl"),
        MaxBytes
    );

    private string? _account;

    /// <summary>Marks later lines with a fingerprint of the key, which tells accounts apart without giving it away.</summary>
    public void SignIn(string key) =>
        _account = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(key)), 0, FingerprintBytes);

    public void Write(string name, object? parameters = null)
    {
        if (_file.Failure is not null)
            return;

        var line = new Line(
            Clock.UtcNow,
            _account,
            Cut(name),
            parameters is null ? null : Cut(JToken.FromObject(parameters))
        );
        // Escaping all but ASCII leaves delete, which can only stand inside a text, where its escape reads the same.
        var json = JsonConvert.SerializeObject(line, Format).Replace("\u007f", "\\u007f", StringComparison.Ordinal);
        if (!_file.AppendLine(json) && _file.Failure is { } failure)
            Log.Warning($"The {tracker} tracker cannot write, and drops its events: {failure.Message}");
    }

    public void Dispose() => _file.Dispose();

    private static JToken Cut(JToken token)
    {
        switch (token)
        {
            case JObject record:
                var cut = new JObject();
                foreach (var property in record.Properties())
                    cut[Cut(property.Name)] = Cut(property.Value);
                return cut;
            case JArray list:
                return new JArray(list.Select(Cut));
            case JValue { Value: string text }:
                return new JValue(Cut(text));
            default:
                return token;
        }
    }

    private static string Cut(string text)
    {
        if (text.Length <= LongestText)
            return text;

        var kept = char.IsHighSurrogate(text[LongestText - 1]) ? LongestText - 1 : LongestText;
        return $"{text.AsSpan(0, kept)}… ({text.Length} characters)";
    }

    private sealed record Line(
        [property: JsonProperty("time")] DateTime Time,
        [property: JsonProperty("account")] string? Account,
        [property: JsonProperty("event")] string Event,
        [property: JsonProperty("parameters")] object? Parameters
    );
}
