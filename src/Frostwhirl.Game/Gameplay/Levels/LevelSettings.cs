namespace Game.Levels;

/// <summary>One level of the list: the name of its template under "Levels/", and the dessert it makes.</summary>
public sealed record Level(string LevelName, LevelType LevelType);

/// <summary>The levels that are played in order first, and drawn from afterwards.</summary>
public sealed record LevelSettings(IReadOnlyList<Level> Levels)
{
    public const string ResourcePath = "Settings/LevelSettings";

    public int PreGeneratedLevelsCount => Levels.Count;

    public Level GetLevel(int index) => Levels[index];

    /// <summary>Draws the next level. When the rules leave none, the barred kinds are let back in, then the last level.</summary>
    public int GetRandomizeLevelIndex(int lastLevelIndex, LevelType previousType, IReadOnlyList<LevelType> ignoreType)
    {
        Func<int, bool>[] rules =
        [
            index => index != lastLevelIndex && !EqualType(index, previousType, ignoreType),
            index => index != lastLevelIndex && !EqualType(index, previousType, []),
            _ => true,
        ];
        return Chance.Pick(
            rules
                .Select(rule => Enumerable.Range(0, Levels.Count).Where(rule).ToList())
                .First(eligible => eligible.Count > 0)
        );
    }

    /// <summary>Whether a level's kind is barred or would repeat. Only ice cream may follow itself.</summary>
    public bool EqualType(int index, LevelType previousType, IReadOnlyList<LevelType> ignoreType)
    {
        var type = Levels[index].LevelType;
        return ignoreType.Contains(type) || (type == previousType && type != LevelType.IceCream);
    }
}
