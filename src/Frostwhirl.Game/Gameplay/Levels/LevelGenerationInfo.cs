namespace Game.Levels;

/// <summary>The level that was chosen for one level number.</summary>
/// <param name="LevelIndex">Its place in the level settings' list.</param>
/// <param name="EnviromentIndex">The variant of the decoration around it.</param>
public readonly record struct LevelGenerationInfo(
    LevelType LevelType,
    int LevelIndex,
    string LevelName,
    int EnviromentIndex
)
{
    public const string Folder = "Levels/";

    public string LevelPath => Folder + LevelName;
}
