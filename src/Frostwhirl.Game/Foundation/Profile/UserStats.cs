using Core.Data;

namespace CorvaneCommon.UserProfile;

/// <summary>A record of scores. The game keeps no score, so it registers none.</summary>
public sealed class UserStats : SaveableBase
{
    public long TotalScore { get; set; }
}
