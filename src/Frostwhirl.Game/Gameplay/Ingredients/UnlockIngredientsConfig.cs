namespace Game.Ingredients;

/// <summary>The ways in which ingredients open.</summary>
public sealed class UnlockIngredientsConfig
{
    public const string ResourcePath = "Shop/UnlockIngredientsConfig";

    /// <summary>Entries of both kinds, one for each tab of the ingredients window.</summary>
    public IReadOnlyList<UnlockData> UnlockByGameData { get; init; } = [];

    public T? GetData<T>()
        where T : UnlockData => UnlockByGameData.OfType<T>().FirstOrDefault();
}
