/*
 * Reads the kitchen level from the user's game data on each access and keeps no copy.
 */
using Core.Data;

namespace Game.Kitchen;

public sealed class KitchenModel(DataContainer dataContainer)
{
    public int CurrentUpgradeCount => dataContainer.GetData<UserGameData>().CurrentKitchenLevel;
}
