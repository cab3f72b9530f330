namespace Integration.Remote;

/// <summary>The bounds that remote numbers of one kind share.</summary>
public static class RemoteRanges
{
    /// <summary>Far beyond what anyone plays, and far from overflowing when levels are added together.</summary>
    public const int Levels = 100_000;

    /// <summary>A price or a reward in coins: far above every default, the dearest of which is 1,000.</summary>
    public const int Coins = 99_999;
}
