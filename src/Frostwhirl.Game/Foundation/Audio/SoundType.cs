/*
 * Keys the rows of the sound table; UIClick, being zero, is also the type of a default row.
 */
namespace Audio;

public enum SoundType
{
    UIClick,
    Jackpot,
    PeelFail,
    Milk,
    Coins_ver1,
    Coins_ver2,
    Win,
    RollEnd,
    KeyCollect,
    Confetti,
    NegativeResult,
    NeutralResult,
    ProgressBar,
    Slice,
    EnterCafe,
    MakeRoll,
    RollInCup,
    UISwipe,
    Notification,
    Topping,
    ProgressBarEnd,
}
