using Core.Data;
using Game.Notifications;

namespace Game.Levels;

public sealed class LevelModel(DataContainer dataContainer)
{
    /// <summary>Counts the level as passed, and saves.</summary>
    public void NextLevel()
    {
        dataContainer.GetData<LevelData>().SetNextLevel();
        var gameData = dataContainer.GetData<UserGameData>();
        gameData.LevelsPassedFromGift++;
        gameData.LevelsPassedFromIngredientOffer++;
        dataContainer.Save();
        NotificationStatistics.PlayedGamesInSession++;
    }
}
