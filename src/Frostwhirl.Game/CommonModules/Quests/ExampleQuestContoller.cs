/*
 * Puts the quest module behind four immediate-mode buttons and a coin label. Construct receives
 * the services, which must happen before OnStart, as that starts both of them. Each Update draws
 * the buttons and acts at once on those that are pressed. The coin text is a cache: ReadWallet
 * rebuilds it at the start and on each wallet event, and the drawing only reads it.
 */
using CorvaneCommon.Quest.Scripts.EventsLogger;
using CorvaneCommon.Quest.Scripts.Services;
using CorvaneCommon.UserProfile;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Ui;
using Quests.Config;

namespace CorvaneCommon.Quest.Scripts;

/// <summary>How a host drives the module: it starts the services, reports events and opens the windows.</summary>
public sealed class ExampleQuestContoller : Component, IUpdatable
{
    private IAchievementsService _achievements = null!;
    private IDailyQuestService _dailyQuests = null!;
    private IEventsLogger _events = null!;
    private BaseUserProfileModel _profile = null!;
    private string _coinsText = "";

    public required ImmediatePanel Panel { get; init; }

    void IUpdatable.Update()
    {
        if (Panel.Button(new(0, 10, 400, 100), "Achievements"))
            _achievements.ShowWindow();
        if (Panel.Button(new(420, 10, 400, 100), "Daily Quests"))
            _dailyQuests.ShowWindow();
        if (Panel.Button(new(0, 120, 50, 50), "+"))
            _events.LogEvent(EventType.TestType);
        if (Panel.Button(new(70, 120, 50, 50), "+"))
            _events.LogEvent(EventType.TestType1);
        Panel.Label(new(820, 10, 300, 100), _coinsText, fontSize: 50);
    }

    protected override void OnStart()
    {
        // Read once by hand, since the event below reports only later changes.
        ReadWallet();
        _achievements.Initialize();
        _dailyQuests.Initialize();
        _profile.OnWalletUpdated += ReadWallet;
    }

    protected override void OnDestroy()
    {
        _achievements.Dispose();
        _dailyQuests.Dispose();
        // The subscription would otherwise keep this component reachable from the profile, which
        // would go on calling it.
        _profile.OnWalletUpdated -= ReadWallet;
    }

    [Inject]
    private void Construct(
        IAchievementsService achievements,
        IDailyQuestService dailyQuests,
        IEventsLogger events,
        BaseUserProfileModel profile
    ) => (_achievements, _dailyQuests, _events, _profile) = (achievements, dailyQuests, events, profile);

    private void ReadWallet() => _coinsText = $"Coins : {_profile.GetCurrencyCount(Currencies.COINS)}";
}
