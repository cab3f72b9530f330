/*
 * Remembers that the player has rated. The attribute lets Json.NET fill the property through its
 * private setter.
 */
using Newtonsoft.Json;

namespace Core.Data;

public sealed class RateUsData : SaveableBase
{
    [JsonProperty("wasRated")]
    public bool WasRated { get; private set; }

    public void MarkRated() => WasRated = true;
}
