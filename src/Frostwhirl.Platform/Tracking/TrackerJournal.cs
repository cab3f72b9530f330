using System.Security.Cryptography;
using System.Text;
using Frostwhirl.Engine.Storage;
using Newtonsoft.Json;

namespace Frostwhirl.Platform.Tracking;

/// <summary>One local tracker's file: a line of JSON for each event, in "Trackers" under the data folder.</summary>
public sealed class TrackerJournal(string tracker) : IDisposable
{
    public const string Folder = "Trackers";

    private const int MaxBytes = 256 * 1024;
    private const int FingerprintBytes = 4;

    private static readonly JsonSerializerSettings Format = new() { NullValueHandling = NullValueHandling.Ignore };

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

        var line = new Line(Clock.UtcNow, _account, name, parameters);
        if (!_file.AppendLine(JsonConvert.SerializeObject(line, Format)) && _file.Failure is { } failure)
            Log.Warning($"The {tracker} tracker cannot write, and drops its events: {failure.Message}");
    }

    public void Dispose() => _file.Dispose();

    private sealed record Line(
        [property: JsonProperty("time")] DateTime Time,
        [property: JsonProperty("account")] string? Account,
        [property: JsonProperty("event")] string Event,
        [property: JsonProperty("parameters")] object? Parameters
    );
}
