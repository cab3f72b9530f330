using Core.Data;

namespace Statnova.Base;

public interface IGameStatsProvider
{
    int LastCompletedLevel { get; }
}

public sealed class GameStatsProvider(DataContainer dataContainer) : IGameStatsProvider
{
    // Levels count from 0, so the current one's number is also how many have been passed.
    public int LastCompletedLevel => dataContainer.GetData<LevelData>().CurrentLevel;
}
