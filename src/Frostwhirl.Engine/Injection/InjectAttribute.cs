namespace Frostwhirl.Engine.Injection;

/// <summary>
/// Marks a field, property or method (of any visibility) for the container to fill or call. On a parameter it
/// only carries the id. A parameter with a default value is optional.
/// </summary>
[AttributeUsage(
    AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method | AttributeTargets.Parameter
)]
public sealed class InjectAttribute(string? id = null) : Attribute
{
    public string? Id => id;
}
