/*
 * Turns the current level number into a level: GenerateLevelInfo settles the entry, and
 * GenerateLevel loads its template and has the factory build it. Numbers below the length of the
 * settings' list play the entry at that index. Later numbers reuse their stored choice, or draw
 * one at random under a quota for each kind. The quota counters and the stored choices both live
 * in LevelData, and Record saves them.
 */
using Core.Data;

namespace Game.Levels;

/// <summary>Decides which template a level number plays, and keeps that choice in the save so that it never changes.</summary>
public sealed class LevelGenerator(
    DataContainer dataContainer,
    LevelSettings settings,
    LevelView.Factory levelFactory,
    LevelEnviromentController environment
)
{
    // How often each kind may be drawn before all of them have had their turn.
    private const int IceCreamQuota = 4;
    /// <summary>
    /// With three kinds at this quota, a round takes at least 4 + 3 * 2 = 10 draws.
    /// </summary>
    private const int OtherQuota = 2;

    private readonly LevelData _levelData = dataContainer.GetData<LevelData>();

    public static string GetLevelKey(int level, string levelId) => $"Level{level}_{levelId}";

    public LevelView GenerateLevel() => levelFactory.Create(Assets.Load<Template>(GenerateLevelInfo().LevelPath));

    /// <inheritdoc cref="GenerateLevelInfo"/>
    public LevelType CurrentLevelType() => GenerateLevelInfo().LevelType;

    /// <summary>Also shows the level's table decoration, and saves whenever the choice is a new one.</summary>
    public LevelGenerationInfo GenerateLevelInfo()
    {
        var number = _levelData.CurrentLevel;
        // In a list of 5 entries, number 4 plays entry 4, and number 5 is the first to be drawn.
        if (number < settings.PreGeneratedLevelsCount)
            return Record(number, number);

        // A stored choice holds only while its template can still be found; otherwise the number
        // is drawn again.
        if (_levelData.Levels.TryGetValue(number, out var stored) && Assets.Has(stored.LevelPath))
        {
            environment.ShowEnvinroment(stored.EnviromentIndex);
            return stored;
        }

        // With no record of the level before, -1 equals no index in the list, so the draw leaves
        // out no entry as the last one played.
        var (previousIndex, previousType) = _levelData.Levels.TryGetValue(number - 1, out var previous)
            ? (previous.LevelIndex, previous.LevelType)
            : (-1, LevelType.None);
        var index = settings.GetRandomizeLevelIndex(previousIndex, previousType, GetIgnoreType());
        // The draw is counted before Record saves, so that the save includes the new tally.
        CountDraw(settings.GetLevel(index).LevelType);
        return Record(number, index);
    }

    private LevelGenerationInfo Record(int number, int index)
    {
        var level = settings.GetLevel(index);
        // The decoration is drawn and shown in one step, and its index is stored so that a later
        // call can show the same one.
        var info = new LevelGenerationInfo(level.LevelType, index, level.LevelName, environment.ShowRandomEnviroment());
        _levelData.AddLevelInfo(number, info);
        dataContainer.Save();
        return info;
    }

    /// <summary>
    /// Lists the kinds that have used up their quota. With 4 ice creams, 2 smoothies, 1 salad and 2
    /// cookies drawn, all but salad are barred; after one more salad all four are, so the counters
    /// return to zero and only ice cream is left unbarred.
    /// </summary>
    private List<LevelType> GetIgnoreType()
    {
        (LevelType Type, bool IsBarred)[] kinds =
        [
            (LevelType.IceCream, _levelData.LevelIcecreamGenerated >= IceCreamQuota),
            (LevelType.Smoothie, _levelData.LevelSmoothieGenerated >= OtherQuota),
            (LevelType.FruitSalad, _levelData.LevelSaladGenerated >= OtherQuota),
            (LevelType.Cookies, _levelData.LevelCookiesGenerated >= OtherQuota),
        ];
        var barred = kinds.Where(kind => kind.IsBarred).Select(kind => kind.Type).ToList();
        if (barred.Count < kinds.Length)
            return barred;

        // A new round, which opens with ice cream.
        _levelData.LevelIcecreamGenerated = _levelData.LevelSmoothieGenerated = 0;
        _levelData.LevelSaladGenerated = _levelData.LevelCookiesGenerated = 0;
        // The other three stay barred for this draw alone, as the next call finds the counters
        // below their quotas.
        barred.Remove(LevelType.IceCream);
        return barred;
    }

    private void CountDraw(LevelType type)
    {
        // The total rises for every draw, even of a kind that has no counter below.
        _levelData.LevelsGenerated++;
        switch (type)
        {
            case LevelType.IceCream:
                _levelData.LevelIcecreamGenerated++;
                break;
            case LevelType.Smoothie:
                _levelData.LevelSmoothieGenerated++;
                break;
            case LevelType.FruitSalad:
                _levelData.LevelSaladGenerated++;
                break;
            case LevelType.Cookies:
                _levelData.LevelCookiesGenerated++;
                break;
        }
    }
}
