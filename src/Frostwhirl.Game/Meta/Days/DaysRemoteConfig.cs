using Integration.Remote;

namespace DaysSystem;

public sealed class DaysRemoteConfig : RemoteSO
{
    public const string ResourcePath = "Settings/DaysRemoteConfig";

    /// <summary>The strip draws a step for every level of a day.</summary>
    private const int LongestDay = 100;

    [RemoteFieldName("days_unlock_config")]
    public string DaysUnlockSequence { get; set; } = "";

    /// <summary>A day's gift once every knife has been given.</summary>
    [RemoteFieldName("days_unlock_coins_reward")]
    public int CoinsReward { get; set; }

    public DaysUnlockSequence StoredValues { get; private set; } = new();

    protected override void OnUpdatedCalled() =>
        StoredValues = ReadJson<DaysUnlockSequence>(
            nameof(DaysUnlockSequence),
            days => days.Value is { Count: > 0 } && days.Value.All(length => length is >= 1 and <= LongestDay)
        );
}
