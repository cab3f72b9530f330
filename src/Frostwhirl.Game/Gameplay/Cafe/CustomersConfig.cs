namespace Game.Cafe;

/// <summary>The resource paths of the customers' templates.</summary>
public sealed class CustomersConfig(params string[] customersPath)
{
    private string? _lastPath;

    /// <summary>Never the same customer twice in a row, unless there is only one.</summary>
    public Template GetRandomCustomer()
    {
        var others = Array.FindAll(customersPath, path => path != _lastPath);
        _lastPath = Chance.Pick(others.Length > 0 ? others : customersPath);
        return Assets.Load<Template>(_lastPath);
    }
}
