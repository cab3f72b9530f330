namespace Integration.Remote;

/// <summary>The bounds that remote numbers of one kind share.</summary>
public static class RemoteRanges
{
    /// <summary>Far beyond what anyone plays, and far from overflowing when levels are added together.</summary>
    public const int Levels = 100_000;

    /// <summary>A price or a reward in coins, five digits at most, so that its label and the wallet's sums stay sound.</summary>
    public const int Coins = 99_999;
}
