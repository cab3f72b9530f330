/*
 * Maps each console button's name to a cheat on the current DebugHelper.
 */
using Shop.Data;

namespace DevTools;

/// <summary>The entries of the debug console, under the names that its buttons bear.</summary>
public static class DebugOptions
{
    /// <summary>
    /// The list is built once, but each action looks the helper up when it runs, so it reaches the
    /// one published at that moment.
    /// </summary>
    public static IReadOnlyList<(string Name, Action Run)> Entries { get; } =
    [
        ("ResetToStart", () => Helper.ResetToStart()),
        ("NextLevel", () => Helper.NextLevel()),
        ("UnlockAllIngrefients", () => Helper.UnlockIngredients()),
        ("UnlockAllPeels", () => Helper.UnlockSkins(InventoryIds.Spatulas)),
        ("UnlockAllCups", () => Helper.UnlockSkins(InventoryIds.Cups)),
        ("Add10000Coins", () => Helper.AddCoins(10000)),
        ("FillKeys", () => Helper.FillKeys()),
        ("CompleteAllQuests", () => Helper.CompleteAllQuests()),
        ("RefreshQuestTimer", () => Helper.RefreshQuestTimer()),
        ("FillExtraReward", () => Helper.FillExtraReward()),
    ];

    /// <summary>
    /// Entries may run only while a helper is published; otherwise this is null and the call
    /// throws.
    /// </summary>
    private static DebugHelper Helper => DebugHelper.Instance!;
}
