using Game.Stages;
using Game.Tutorial;

namespace Game.Signals;

/// <param name="StageNumber">The finished stage, counted from 0.</param>
public sealed record StageEndSignal(int StageNumber);

public sealed record AnnounceSignal(PendulumResult Result);

/// <param name="SpawnPos">Where the coin was picked up, as a viewport point.</param>
public sealed record CoinCollectedSignal(Vector3 SpawnPos, int Reward);

public sealed record KitchenInitSignal(int Level);

public sealed record KitchenUpgradeSignal(int Level);

public sealed record IngredientSelectedSignal(string ItemId);

/// <param name="DataList">The ids of the items to choose from.</param>
public sealed record StageChangedSignal(
    bool HasPendulum,
    List<string> DataList,
    int ClickCount,
    bool AutoEnd,
    bool MultyChoose
);

public sealed record StageSelectionFinishSignal(string ItemId, PendulumResult Result);

public sealed record TutorialUpdateSignal(AnimationData AnimationData);
