namespace Game.Cafe;

/// <summary>The customer is at the counter and shows an order.</summary>
public sealed record CustomerReadySignal;

/// <summary>The customer has taken the dessert.</summary>
public sealed record CustomerTakeOrderSignal;

/// <summary>A level is over, and the café is to be seen again.</summary>
public sealed record CafeShowSignal;
