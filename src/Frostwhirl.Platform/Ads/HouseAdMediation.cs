/*
 * Acts out the life of adverts in memory. A unit must be prepared before use, and requests count
 * only after the start. Request runs Load, which marks the unit loaded a step later or acts out a
 * queued failure; Show then runs Play, which holds FullScreen until that show is closed. Banners
 * need no Show: RefreshBanner works out from the units whether one is visible. Load and Play raise
 * events after a wait and other methods post theirs, so that listeners never run inside the call
 * that causes them.
 */
namespace Frostwhirl.Platform.Ads;

/// <summary>
/// The local ad mediation, which fills every unit with the café's own adverts. It keeps their state and timing; a
/// view draws whatever <see cref="FullScreen"/> and <see cref="IsBannerShowing"/> say.
/// </summary>
public sealed class HouseAdMediation : IAdMediation
{
    /// <summary>How long after a failed load a full-screen unit tries again by itself.</summary>
    public const float RetrySeconds = 5;

    private const string NetworkName = "house";
    private const float BannerHeight = 50;

    private static readonly AdReward[] Rewards = [new("treat", 1)];

    private readonly Dictionary<string, Unit> _units = [];
    private int _shows;
    private int _impressions;

    public event Action<string>? Started;
    public event Action<string>? RewardedLoaded;
    public event Action<string, string>? RewardedLoadFailed;
    public event Action<string, string>? RewardedPlayFailed;
    public event Action<string>? RewardedShown;
    public event Action<string, AdReward>? RewardEarned;
    public event Action<string>? RewardedClosed;
    public event Action<string>? InterstitialLoaded;
    public event Action<string, string>? InterstitialFailed;
    public event Action<string>? InterstitialShown;
    public event Action<string>? InterstitialDismissed;
    public event Action<string, float>? BannerLoaded;
    public event Action<string, string>? BannerFailed;
    public event Action<string, AdImpression>? ImpressionTracked;
    public event Action<AdConsent, AdConsent, bool>? ConsentChanged;

    public static HouseAdMediation Current => World.Current.Get<HouseAdMediation>();

    public HouseAdFailures Failures { get; } = new();
    public bool IsStarted { get; private set; }
    public bool UsesLocation { get; set; }
    public AdConsent Consent { get; private set; }

    /// <summary>The interstitial or rewarded advert that covers the game, if any.</summary>
    public HouseAdShow? FullScreen { get; private set; }

    /// <summary>
    /// Set only by RefreshBanner, so code that changes a banner's loaded or hidden state has to
    /// call that next.
    /// </summary>
    public bool IsBannerShowing { get; private set; }

    /// <summary>
    /// Preparing a unit again keeps the existing one, with its kind and state.
    /// </summary>
    public void Prepare(AdKind kind, string unit) => _units.TryAdd(unit, new Unit(unit, kind));

    /// <summary>House adverts need no account or network, so any key will do, and a banner may be asked for straight away.</summary>
    public void Start(string key, string unit, IReadOnlyList<MediatedNetwork> networks)
    {
        if (IsStarted)
            return;

        IsStarted = true;
        // IsStarted is already true when listeners hear this, and a repeated start does not raise
        // it again.
        Later(() => Started?.Invoke(unit));
    }

    public void ReportLaunch(string storeAppId) => Log.Info($"House adverts opened for {storeAppId}");

    public void SetConsent(bool granted)
    {
        // The old status is kept for the event, which is skipped when nothing changes. A first
        // grant reports Unknown, Granted and true.
        var (old, now) = (Consent, granted ? AdConsent.Granted : AdConsent.Revoked);
        Consent = now;
        if (old != now)
            Later(() => ConsentChanged?.Invoke(old, now, granted));
    }

    public void Request(string unit)
    {
        if (!IsStarted)
            return;

        var requested = UnitOf(unit);
        requested.IsHidden = false;
        // Load sets IsLoading before its first wait, so a second request in the same step does not
        // start a second load.
        if (!requested.IsLoading && !requested.IsLoaded)
            Load(requested).Forget();
        // A loaded banner that was hidden starts no load, so this is what brings it back.
        RefreshBanner();
    }

    public bool IsReady(string unit) => UnitOf(unit).IsLoaded && FullScreen is null;

    public IReadOnlyList<AdReward> RewardsOf(string unit) =>
        UnitOf(unit) is { Kind: AdKind.Rewarded, IsLoaded: true } ? Rewards : [];

    public void SelectReward(string unit, AdReward reward) => UnitOf(unit).Reward = reward;

    public void Show(string unit)
    {
        var shown = UnitOf(unit);
        // A queued failure is taken only when an advert is ready; otherwise it stays for a later
        // show. A failed show leaves the unit loaded, so it can be tried again.
        if ((IsReady(unit) ? Failures.Take(shown.Kind, atShow: true) : "no advert is ready") is { } error)
            Later(() => (shown.Kind == AdKind.Rewarded ? RewardedPlayFailed : InterstitialFailed)?.Invoke(unit, error));
        else
            Play(shown).Forget();
    }

    public void SetBannerVisible(string unit, bool visible)
    {
        UnitOf(unit).IsHidden = !visible;
        RefreshBanner();
    }

    public void DestroyBanner(string unit)
    {
        // The new unit stays prepared and can be requested again. A load still running finishes on
        // the old object, which is no longer in the dictionary and so cannot make a banner appear.
        _units[unit] = new Unit(unit, AdKind.Banner);
        RefreshBanner();
    }

    private static void Later(Action action) => World.Current.Post(action);

    private Unit UnitOf(string unit) =>
        _units.GetValueOrDefault(unit) ?? throw new InvalidOperationException($"Ad unit \"{unit}\" is not prepared.");

    private async Task Load(Unit unit)
    {
        unit.IsLoading = true;
        await Wait.NextStep();
        unit.IsLoading = false;
        if (Failures.Take(unit.Kind, atShow: false) is not { } error)
        {
            unit.IsLoaded = true;
            ReportLoaded(unit);
        }
        else if (unit.Kind == AdKind.Banner)
            BannerFailed?.Invoke(unit.Id, error);
        else
        {
            Raise(unit.Kind == AdKind.Rewarded ? RewardedLoadFailed : InterstitialFailed, unit, error);
            // Only full-screen units retry; a failed banner waits for the next request. The retry
            // goes through Request, so it loads nothing if the unit was loaded meanwhile.
            await Wait.Seconds(RetrySeconds);
            Request(unit.Id);
        }
    }

    private void ReportLoaded(Unit unit)
    {
        if (unit.Kind != AdKind.Banner)
        {
            Raise(unit.Kind == AdKind.Rewarded ? RewardedLoaded : InterstitialLoaded, unit);
            return;
        }
        // Done before the event, so that listeners already find IsBannerShowing up to date.
        RefreshBanner();
        Raise(BannerLoaded, unit, BannerHeight);
    }

    private async Task Play(Unit unit)
    {
        var rewarded = unit.Kind == AdKind.Rewarded;
        // Set before the first wait, so IsReady is false for every unit as soon as Show returns.
        var show = FullScreen = new HouseAdShow(unit.Kind, _shows++);
        // The advert is used up, and the next show needs a new request.
        unit.IsLoaded = false;

        await Wait.NextStep();
        Raise(rewarded ? RewardedShown : InterstitialShown, unit);
        TrackImpression(unit);

        // A rewarded advert closed after 3 of its 5 seconds ends this wait with 2 left, so no
        // reward is raised. Left to run out, it pays while still on screen, before the closed
        // event.
        await Wait.Until(() => show.HasRunOut || show.IsClosed);
        if (rewarded && show.HasRunOut)
            Raise(RewardEarned, unit, unit.Reward);

        await Wait.Until(() => show.IsClosed);
        // Cleared before the event, so that a listener can show another loaded advert at once.
        FullScreen = null;
        Raise(rewarded ? RewardedClosed : InterstitialDismissed, unit);
    }

    private void RefreshBanner()
    {
        var banner = _units.Values.FirstOrDefault(unit =>
            unit is { Kind: AdKind.Banner, IsLoaded: true, IsHidden: false }
        );
        // Counts an impression only when a banner appears where none was showing: show, hide and
        // show again makes two. It is posted because callers such as Request are still running.
        if (banner is not null && !IsBannerShowing)
            Later(() => TrackImpression(banner));
        IsBannerShowing = banner is not null;
    }

    private void TrackImpression(Unit unit)
    {
        // The counter is shared by all kinds and raised before use, so a first impression from a
        // banner gets the id "house-1" and the name "House Banner".
        var (id, format) = ($"{NetworkName}-{++_impressions}", unit.Kind.ToString());
        Raise(
            ImpressionTracked,
            unit,
            new AdImpression(id, unit.Id, $"House {format}", format, NetworkName, Revenue: 0)
        );
    }

    // A listener that throws must not leave an advert on the screen for good.
    private static void Raise(Action<string>? listeners, Unit unit) => Guard.Run(() => listeners?.Invoke(unit.Id));

    private static void Raise<T>(Action<string, T>? listeners, Unit unit, T detail) =>
        Guard.Run(() => listeners?.Invoke(unit.Id, detail));

    private sealed class Unit(string id, AdKind kind)
    {
        public string Id => id;
        public AdKind Kind => kind;
        public bool IsLoading { get; set; }
        public bool IsLoaded { get; set; }
        public bool IsHidden { get; set; }
        /// <summary>
        /// What Play pays out if no reward was selected. A selection stays for later shows of the
        /// same unit.
        /// </summary>
        public AdReward Reward { get; set; } = Rewards[0];
    }
}
