namespace Shop.Data;

/// <summary>How many percent a level adds to the gift spatula, for a range of spatulas owned (both ends included).</summary>
public readonly record struct UnlockPeelData(int PeelNumberFrom, int PeelNumberTo, int UnlockStepFrom, int UnlockStepTo)
{
    /// <summary>Drawn anew at every read; never the upper end, unless that is the lower one too.</summary>
    public int RandomStep => Chance.Range(UnlockStepFrom, UnlockStepTo);
}

public sealed class UnlockPeelSettings
{
    public const string ResourcePath = "Shop/UnlockPeelSettings";

    public IReadOnlyList<UnlockPeelData> UnlockPeelInfos { get; init; } = [];

    /// <summary>The first entry that covers the number, or else one whose step is 0.</summary>
    public UnlockPeelData GetUnlockInfo(int peelNumber)
    {
        foreach (var info in UnlockPeelInfos)
            if (info.PeelNumberFrom <= peelNumber && peelNumber <= info.PeelNumberTo)
                return info;

        Log.Error($"Warning! Dont contain unlock peel info with peel number {peelNumber}");
        return default;
    }
}
