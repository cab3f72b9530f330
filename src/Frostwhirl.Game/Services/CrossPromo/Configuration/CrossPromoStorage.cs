using System.Net;
using Frostwhirl.Engine.Storage;
using Frostwhirl.Platform;
using Frostwhirl.Platform.Web;
using Integration.Remote;

namespace Corvane.CrossPromo;

/// <summary>Fetches the configuration document, and keeps the last sound one for when the server sends nothing usable.</summary>
public sealed class CrossPromoStorage(ICrossPromoConfig config)
{
    private readonly SafeFile _copy = new(
        Path.Combine(World.Current.DataFolder, "cache", "crosspromo.cfg"),
        WebGateway.MaxDocumentBytes
    );

    // What this run last handed to the writer, which the file may not hold yet.
    private string? _latest;

    /// <summary>The document's features; none when neither the server nor the copy has a document.</summary>
    /// <inheritdoc cref="FetchNetwork" path="/exception"/>
    public async Task<Dictionary<string, object?>> FetchJson()
    {
        var text = await FetchNetwork();
        if (DeserializeJson(text) is not { } features)
            return DeserializeJson(TryGetCachedCrossPromo()) ?? [];

        CacheCrossPromo(text);
        return features;
    }

    /// <exception cref="HttpRequestException">No connection, or an error status.</exception>
    public async Task<string> FetchNetwork()
    {
        Log.Info($"Fetching crosspromo config from {config.ConfigurationUrl}");
        var answer = await Outside.Web.Get(config.ConfigurationUrl);
        if (answer.Failed)
            throw new HttpRequestException(answer.Description, inner: null, answer.Status);

        var text = answer.Status == HttpStatusCode.OK ? answer.Text : "";
        if (text == "")
            Log.Error($"JsonString is empty. Http status: {answer.Description}");
        return text;
    }

    /// <summary>Null for a text that is not a configuration document.</summary>
    public static Dictionary<string, object?>? DeserializeJson(string text)
    {
        if (JsonText.TryRead(text, out RemoteConfigModel? document) && document.Features is { } features)
            return features;

        if (text != "")
            Log.Error("The crosspromo config cannot be read.");
        return null;
    }

    public void CacheCrossPromo(string text) => SaveWriter.Current.Write(_copy, _latest = text);

    public string TryGetCachedCrossPromo()
    {
        if (_latest is { } latest)
            return latest;

        var cached = "";
        _copy.Load(text => cached = text);
        return cached;
    }
}
