namespace Statnova.Base;

public interface IAnalytics
{
    /// <param name="parameters">Texts, whole numbers, floating-point numbers and booleans, by name.</param>
    void Track(string eventName, Dictionary<string, object?>? parameters = null);
}
