namespace Frostwhirl.Platform.Ads;

/// <summary>One full-screen house advert, from its opening until the player closes it.</summary>
/// <param name="number">Counts the run's adverts, so that the pictures can take turns.</param>
public sealed class HouseAdShow(AdKind kind, int number)
{
    public const float InterstitialSeconds = 2;
    public const float RewardedSeconds = 5;

    private readonly double _openedAt = Clock.Time;

    public AdKind Kind => kind;
    public int Number => number;
    public bool IsClosed { get; private set; }
    public float Duration => kind == AdKind.Rewarded ? RewardedSeconds : InterstitialSeconds;
    public float SecondsLeft => (float)Math.Max(0, Duration - (Clock.Time - _openedAt));
    public bool HasRunOut => SecondsLeft == 0;

    /// <summary>A rewarded advert can be left early, for no reward; an interstitial has to run out.</summary>
    public bool CanClose => kind == AdKind.Rewarded || HasRunOut;

    /// <summary>Does nothing while the advert cannot be closed.</summary>
    public void Close() => IsClosed |= CanClose;
}
