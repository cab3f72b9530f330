using Integration.Remote;

namespace DaysSystem;

public sealed class DaysRemoteConfig : RemoteSO
{
    public const string ResourcePath = "Settings/DaysRemoteConfig";

    /// <summary>The levels of each day. The strip draws a step for every one of them.</summary>
    [RemoteFieldName("days_unlock_config"), RemoteRange(1, 100)]
    public string DaysUnlockSequence { get; set; } = "";

    /// <summary>A day's gift once every knife has been given.</summary>
    [RemoteFieldName("days_unlock_coins_reward"), RemoteRange(1, RemoteRanges.Coins)]
    public int CoinsReward { get; set; }

    public DaysUnlockSequence StoredValues { get; private set; } = new();

    protected override void OnUpdatedCalled() =>
        StoredValues = ReadJson<DaysUnlockSequence>(
            nameof(DaysUnlockSequence),
            days => days.Value is { Count: > 0 } && days.Value.All(IsInRange(nameof(DaysUnlockSequence)))
        );
}
