using Core.Data;
using Game.Notifications;

namespace Game.Levels;

public sealed class LevelModel(DataContainer dataContainer)
{
    /// <inheritdoc cref="DataContainer.OpenLevel"/>
    public void BeginLevel() => dataContainer.OpenLevel();

    /// <summary>Counts the level as passed, and saves it with all that it paid.</summary>
    public void NextLevel()
    {
        dataContainer.GetData<LevelData>().SetNextLevel();
        var gameData = dataContainer.GetData<UserGameData>();
        gameData.LevelsPassedFromGift++;
        gameData.LevelsPassedFromIngredientOffer++;
        dataContainer.PassLevel();
        NotificationStatistics.PlayedGamesInSession++;
    }
}
