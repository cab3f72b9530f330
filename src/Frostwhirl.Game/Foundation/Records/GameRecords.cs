namespace Core.Data;

public static class GameRecords
{
    /// <summary>Registers, and so loads, the five records of the player's progress.</summary>
    public static DataContainer RegisterGameRecords(this DataContainer container) =>
        container
            .RegisterSaveable(new UserGameData())
            .RegisterSaveable(new ShopInventory())
            .RegisterSaveable(new LevelData())
            .RegisterSaveable(new DailyQuestData())
            .RegisterSaveable(new RateUsData());
}
