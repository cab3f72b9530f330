using Frostwhirl.Engine.Ui;

namespace DaysSystem;

/// <summary>The two kinds of level are only announced: the list of levels brings them by itself.</summary>
public enum DaysGiftType
{
    SmoothieLevel,
    SaladLevel,
    KnifeSkin,
    Coins,
}

/// <param name="Title">The term of the gift's heading.</param>
/// <param name="Icon">For the day's window.</param>
/// <param name="ProgressIcon">For the end of the strip.</param>
public sealed record DaysSystemData(
    DaysGiftType Type,
    string Title = "",
    Sprite? Icon = null,
    Sprite? ProgressIcon = null
);

/// <param name="SkinInventoryId">The inventory of the knives.</param>
public sealed record DaysConfig(string SkinInventoryId, IReadOnlyList<DaysSystemData> UnlockData)
{
    public DaysSystemData GetData(DaysGiftType type) =>
        UnlockData.FirstOrDefault(data => data.Type == type) ?? new(type);
}
