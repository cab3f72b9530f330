namespace Corvane.CrossPromo;

/// <summary>Tells the cross-promotion's features from the others in the configuration document.</summary>
public interface ICrossPromoFeatureSelector
{
    Task<bool> Initialize();

    bool IsCrossPromo(string featureKey);

    string CrossPromoName(string featureKey);
}

/// <summary>Goes by the key alone: with the prefix "cp", "cp_lobby_android" is the list named "lobby".</summary>
public class CrossPromoFeatureSelector(ICrossPromoConfig config) : ICrossPromoFeatureSelector
{
    public virtual string FeaturePostfix => "android";

    public Task<bool> Initialize() => Task.FromResult(true);

    public bool IsCrossPromo(string featureKey) =>
        featureKey.StartsWith(config.FeaturePrefix, StringComparison.Ordinal)
        && featureKey.EndsWith(FeaturePostfix, StringComparison.Ordinal);

    /// <summary>A key too short to hold a name is its own name.</summary>
    public string CrossPromoName(string featureKey)
    {
        var (start, end) = (config.FeaturePrefix.Length + 1, featureKey.Length - FeaturePostfix.Length - 1);
        return start <= end ? featureKey[start..end] : featureKey;
    }
}
