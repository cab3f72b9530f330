namespace Game.Signals;

/// <summary>The loading screen has gone, and the game and its interface are up.</summary>
public sealed record LoadingEndedSignal;

/// <summary>The level number has advanced, so the next level can be built.</summary>
public sealed record LevelReadySignal;

/// <summary>The player tapped play.</summary>
public sealed record LevelStartSignal;

/// <summary>The dessert is finished and on its way to the customer.</summary>
public sealed record LevelEndSignal;

/// <summary>Another item of this inventory was equipped.</summary>
public sealed record OnSkinChangedSignal(string InventoryId);
