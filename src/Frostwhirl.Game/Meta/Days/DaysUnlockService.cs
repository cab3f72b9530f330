using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Core.Data;
using Core.Providers;
using Frostwhirl.Engine.Ui;

namespace DaysSystem;

/// <param name="DayNumber">Counted from 1.</param>
/// <param name="Title">A term.</param>
/// <param name="Coins">0 unless coins are the gift.</param>
public sealed record DaysUnlockGiftData(
    int DayNumber,
    string Title,
    Sprite? GiftIcon,
    DaysGiftType GiftType,
    int Coins = 0
)
{
    public string GiftText => GiftType == DaysGiftType.Coins ? Coins.ToString(CultureInfo.InvariantCulture) : "";
}

public readonly record struct DaysProgressData(int StepsCount, int CurrentStepNumber, Sprite? Icon);

/// <summary>
/// The calendar, which follows from the saved level number alone. In the lobby that is the level to come; in the
/// windows after a level it is still the level just played.
/// </summary>
public sealed class DaysUnlockService(
    DaysConfig config,
    DaysRemoteConfig remoteConfig,
    DataContainer dataContainer,
    ShopDataProvider shop
)
{
    /// <summary>Counted from 0.</summary>
    private const int FirstKnifeDay = 2;

    public DaysUnlockGiftData? CurrentGiftData { get; private set; }

    private DaysUnlockSequence Days => remoteConfig.StoredValues;
    private int Level => dataContainer.GetData<LevelData>().CurrentLevel;
    private int Today => Days.DayOf(Level);

    /// <summary>The level's place among those from the start up to the end. One outside them is past the last.</summary>
    public static int GetCurrentStepIndex(int start, int end, int level) =>
        (start <= level && level < end ? level : end) - start;

    /// <summary>Counted from 1.</summary>
    public int GetCurrentDayNumber() => Today + 1;

    public DaysProgressData GetProgressData()
    {
        var day = Today;
        var step = GetCurrentStepIndex(Days.Sum(day), Days.Sum(day + 1), Level);
        return new(Days.GetValue(day), step, config.GetData(GetCurrentGiftType(day)).ProgressIcon);
    }

    /// <summary>The listed day that the current level completes, or -1.</summary>
    public int IsLevelToUnlock() => Today < Days.Count && Days.Sum(Today + 1) == Level + 1 ? Today : -1;

    /// <summary>Whether a day has just been completed. If its gift is a knife, this is where the player gets it.</summary>
    [MemberNotNullWhen(true, nameof(CurrentGiftData))]
    public bool CheckIfUnlockLevel()
    {
        var day = IsLevelToUnlock();
        if (day < 0 || HasKnifeOf(day))
            return false;

        CurrentGiftData = GenerateUnlockData(GetCurrentGiftType(day), day + 1);
        return true;
    }

    // A knife is saved as it is given and the level only later, so quitting in between replays the day's last level.
    // Knives come from nowhere else, one a day, so their number tells whose turn it was last.
    private bool HasKnifeOf(int day) =>
        day >= FirstKnifeDay
        && shop.GetOpenedItems(config.SkinInventoryId).Count(knife => !knife.IsDefault) == day - FirstKnifeDay + 1;

    private DaysGiftType GetCurrentGiftType(int day) =>
        day switch
        {
            0 => DaysGiftType.SaladLevel,
            1 => DaysGiftType.SmoothieLevel,
            _ => shop.HasClosedItems(config.SkinInventoryId) ? DaysGiftType.KnifeSkin : DaysGiftType.Coins,
        };

    private DaysUnlockGiftData GenerateUnlockData(DaysGiftType type, int dayNumber)
    {
        var entry = config.GetData(type);
        var gift = new DaysUnlockGiftData(dayNumber, entry.Title, entry.Icon, type);
        return type switch
        {
            DaysGiftType.KnifeSkin => gift with { GiftIcon = GrantKnife() },
            DaysGiftType.Coins => gift with { Coins = remoteConfig.CoinsReward },
            _ => gift,
        };
    }

    private Sprite GrantKnife()
    {
        var knife = shop.GetRandomClosedItem(config.SkinInventoryId)!;
        shop.OpenAndEquipItem(config.SkinInventoryId, knife.ID);
        return knife.ShopIcon.UnlockedIcon;
    }
}
