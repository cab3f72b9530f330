/*
 * Turns the stored consent state, or the server's answer when that state is not enough, into one
 * yes or no for the dialog and into announcements for the static subscribers. Initialize connects
 * it to the model, GetGdprState makes the decision, and AcceptPrivacyPolicy takes the dialog's
 * outcome. Acceptance and later changes come back through the model's events and are passed on
 * from here.
 */
namespace GDPR;

/// <summary>Decides once a launch whether to ask for consent, and tells the other services what they may share.</summary>
public sealed class GdprController(GdprModel gdprModel, WebRequestTask requestTask, GdprLinksSettings settings)
    : IDisposable
{
    /// <summary>
    /// Completed through TrySetResult, so the first decision stands and a later one is ignored
    /// without an exception.
    /// </summary>
    private readonly TaskCompletionSource<bool> _showGdprDialog = new();

    /// <summary>At the start when the policy was accepted earlier, otherwise on the dialog's confirm.</summary>
    public static event Action PrivacyPolicyAccepted
    {
        add => Events.PolicyAccepted += value;
        remove => Events.PolicyAccepted -= value;
    }

    public static event Action<bool> ShareAdvertisementDataValueSet
    {
        add => Events.AdvertisingSet += value;
        remove => Events.AdvertisingSet -= value;
    }

    public static event Action<bool> ShareAnalyticsDataValueSet
    {
        add => Events.AnalyticsSet += value;
        remove => Events.AnalyticsSet -= value;
    }

    /// <summary>Whether this launch shows the dialog. Decided by <see cref="GetGdprState"/>.</summary>
    public Task<bool> ShowGdprDialog => _showGdprDialog.Task;

    public bool IsPrivacyPolicyAccepted => gdprModel.AcceptPrivacyPolicy;

    private static Subscribers Events => World.Current.Get<Subscribers>();

    public void Initialize()
    {
        // With a stored acceptance the model calls the handler during this line, so static
        // subscribers have to be in place before Initialize to hear it.
        gdprModel.PrivacyPolicyAccepted += OnPrivacyPolicyAccepted;
        gdprModel.ShareAdvertisementDataChanged += ShareAdvertisementDataChanged;
        gdprModel.ShareAnalyticsDataChanged += ShareAnalyticsDataChanged;
    }

    public void Dispose()
    {
        gdprModel.PrivacyPolicyAccepted -= OnPrivacyPolicyAccepted;
        gdprModel.ShareAdvertisementDataChanged -= ShareAdvertisementDataChanged;
        gdprModel.ShareAnalyticsDataChanged -= ShareAnalyticsDataChanged;
    }

    public Task<bool> GetGdprState()
    {
        // FirstRun stands first because reading it also writes its mark. On a first launch it is
        // true and the server is asked. Later, a player who was asked and accepted goes on at
        // once, while one who was not asked or did not accept leads to another request.
        if (!gdprModel.FirstRun && gdprModel.DialogShown && gdprModel.AcceptPrivacyPolicy)
            GoOnWithoutDialog();
        else
            ServerRequest();
        return ShowGdprDialog;
    }

    public void AcceptPrivacyPolicy(bool shareAdvertisementData, bool shareAnalyticsData)
    {
        // Both choices are stored before the acceptance, whose setter raises the model's event
        // with the stored values. In the other order the old choices would be announced.
        gdprModel.ShareAdvertisementData = shareAdvertisementData;
        gdprModel.ShareAnalyticsAndSupportData = shareAnalyticsData;
        gdprModel.AcceptPrivacyPolicy = true;
    }

    private static void OnPrivacyPolicyAccepted(bool ads, bool analytics)
    {
        Events.PolicyAccepted?.Invoke();
        Announce(ads, analytics);
    }

    private static void Announce(bool ads, bool analytics)
    {
        ShareAdvertisementDataChanged(ads);
        ShareAnalyticsDataChanged(analytics);
    }

    private static void ShareAdvertisementDataChanged(bool share) => Events.AdvertisingSet?.Invoke(share);

    private static void ShareAnalyticsDataChanged(bool share) => Events.AnalyticsSet?.Invoke(share);

    /// <summary>
    /// The decision stays open until OnResponse is called.
    /// </summary>
    private void ServerRequest() => requestTask.WebRequest(settings.ProdCheckServerURL, OnResponse);

    private void OnResponse(GdprResponse response)
    {
        if (!response.NeedsDialog)
        {
            GoOnWithoutDialog();
            return;
        }

        // The age is stored before the task completes, because GdprRoot reads it as soon as its
        // await continues.
        gdprModel.DialogShown = true;
        gdprModel.MinAge = response.MinAge;
        _showGdprDialog.TrySetResult(true);
    }

    private void GoOnWithoutDialog()
    {
        // A player who never had to be asked shares everything; one who was asked shares only what they chose.
        if (gdprModel.DialogShown)
            Announce(gdprModel.ShareAdvertisementData, gdprModel.ShareAnalyticsAndSupportData);
        else
            Announce(ads: true, analytics: true);
        _showGdprDialog.TrySetResult(false);
    }

    /// <summary>
    /// Delegate properties instead of events, since an event could be raised only from inside this
    /// class.
    /// </summary>
    private sealed class Subscribers
    {
        public Action? PolicyAccepted { get; set; }
        public Action<bool>? AdvertisingSet { get; set; }
        public Action<bool>? AnalyticsSet { get; set; }
    }
}
