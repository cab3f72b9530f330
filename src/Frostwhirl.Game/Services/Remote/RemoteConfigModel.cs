namespace Integration.Remote;

/// <summary>A configuration document: features by key.</summary>
public sealed class RemoteConfigModel
{
    public Dictionary<string, object?>? Features { get; init; }
}
