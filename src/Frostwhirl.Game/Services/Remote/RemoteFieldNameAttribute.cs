namespace Integration.Remote;

/// <summary>Marks a string, int, float or bool property of a <see cref="RemoteSO"/> with the remote key that overrides it.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class RemoteFieldNameAttribute(string name) : Attribute
{
    public string Name => name;
}
