namespace UI.Chests;

/// <summary>Save files hold these numbers.</summary>
public enum ChestRewardType
{
    Item = 0,
    Coins = 1,
}
