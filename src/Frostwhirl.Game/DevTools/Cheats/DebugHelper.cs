using Core.Data;
using Core.Providers;
using CorvaneCommon.UserProfile;
using DailyQuests;
using Frostwhirl.Engine.Injection;
using Game.Cafe;
using Game.Ingredients;
using Game.Levels;
using UI.Windows;
using UI.Windows.DailyQuest;
using UI.Windows.Ingredients;
using UI.Windows.MainScreen;
using UI.Windows.Shop;

namespace DevTools;

/// <summary>The testers' cheats. Any of them may be used at any moment, and leaves the game playable.</summary>
public sealed class DebugHelper(
    DataContainer dataContainer,
    BaseUserProfileModel profile,
    ShopDataProvider shop,
    UserKeysDataProvider keys,
    UnlockIngredientsConfig ingredientsConfig,
    IngredientsUnlockService ingredients,
    DailyQuestConfig questConfig,
    DailyQuestDataProvider quests,
    IEventsLogger questEvents,
    LevelController levels,
    LevelGenerator levelGenerator,
    CafeController cafe,
    CustomersController customers,
    WindowsController windowManager,
    WindowSwitcher windows
) : IStartingService, IDisposable
{
    private static readonly (EventType Type, int Amount)[] EnoughForAnyQuest =
    [
        (EventType.CollectKeys, 10),
        (EventType.OpenChests, 20),
        (EventType.EarnCoins, 10000),
        (EventType.GetRolls, 100),
        (EventType.PassLevel, 100),
        (EventType.OpenJackpot, 10),
    ];

    private bool _isResetting;

    /// <summary>Null while the "Ui" scene is not up.</summary>
    public static DebugHelper? Instance
    {
        get => World.Current.Get<Published>().Helper;
        private set => World.Current.Get<Published>().Helper = value;
    }

    private bool IsInLobbyOrItsWindows =>
        windowManager.OpenedWindow
            is MainScreenWindowController
                or ShopController
                or IngredientsWindowController
                or DailyQuestWindowController;

    public void Initialize() => Instance = this;

    public void Dispose()
    {
        Instance = null;
        if (_isResetting)
            ResetRecords();
    }

    /// <summary>Quits, and resets as the scene ends: after the rewards that are still owed, and before the last save.</summary>
    public void ResetToStart() => _isResetting = World.Current.WantsToQuit = true;

    public void NextLevel()
    {
        // The windows that follow a won level advance it themselves, and bring the next customer.
        if (levels.IsWon)
        {
            Log.Warning("Not skipped: this level is already won.");
            return;
        }

        var levelData = dataContainer.GetData<LevelData>();
        levelData.SetNextLevel();
        dataContainer.GetData<UserGameData>().LevelsPassedFromIngredientOffer++;
        dataContainer.PassLevel();
        Log.Error($"Level: {levelData.CurrentLevelForView}\n Type: {levelGenerator.GenerateLevelInfo().LevelType}");
        ingredients.TryUnlock();
        cafe.Show();
        cafe.MainMenuState();
        customers.RemoveCustomer();
        levels.Start();
        OpenLobby();
    }

    public void UnlockIngredients()
    {
        foreach (var item in ingredientsConfig.UnlockByGameData.SelectMany(sequence => sequence.GetShopItems()))
            dataContainer.GetData<ShopInventory>().OpenItem(item.ID);
    }

    public void UnlockSkins(string inventoryId)
    {
        shop.OpenAllItems(inventoryId);
        ShowMainMenu();
    }

    public void AddCoins(int coins) => profile.TryUpdateWallet(Currencies.COINS, coins);

    public void FillKeys() => keys.AddKeys(UserGameData.MaxKeys);

    public void CompleteAllQuests()
    {
        foreach (var (type, amount) in EnoughForAnyQuest)
            questEvents.LogEventWithValue(type, amount);
        ShowMainMenu();
    }

    public void RefreshQuestTimer()
    {
        quests.RefreshTimer();
        ShowMainMenu();
    }

    public void FillExtraReward()
    {
        quests.DailyQuestData.ExtraRewardStep = questConfig.ExtraReward.QuestCompletedCount;
        ShowMainMenu();
    }

    // In a level or among its rewards the lobby would be a dead end, with no customer to serve.
    private void ShowMainMenu()
    {
        if (IsInLobbyOrItsWindows)
            OpenLobby();
    }

    private void OpenLobby() => windows.SwitchTo<MainScreenWindowController>();

    private void ResetRecords()
    {
        // Nothing is kept, of the level under way or of anything before it.
        dataContainer.CloseLevel();
        dataContainer.GetData<LevelData>().ResetData();
        dataContainer.GetData<UserGameData>().ResetData();
        dataContainer.GetData<ShopInventory>().ResetData();
        quests.DailyQuestData.ResetData();
        quests.RefreshTimer();
        profile.ResetWallet(Currencies.COINS);
    }

    private sealed class Published
    {
        public DebugHelper? Helper { get; set; }
    }
}
