/*
 * Checks a running game on each Stepped event and gathers what it reached. The constructor lists
 * the screens and subscribes to the level signals, whose handlers set flags through Once and note
 * the dessert served. Watch then compares those flags with the saved level number and adds the
 * names of showing screens to the caller's set. Conditions that may hold for a moment go through
 * HasLasted, so they are logged only if they persist.
 */
using Core.Data;
using Frostwhirl.Engine.Audio;
using Frostwhirl.Engine.Injection;
using Game.Orders;
using Game.Signals;
using UI.NoAds;
using UI.Windows;

namespace Frostwhirl.Testing.Monkeys;

/// <summary>Watches every step of a game: notes what was reached, and logs an error for what must never happen.</summary>
public sealed class Referee
{
    // Longer than any window takes to leave.
    private const float SettlingTime = 3;

    private readonly HeadlessHost _host;
    private readonly LevelData _progress;
    private readonly HashSet<string> _windowsSeen;
    private readonly BaseWindowView[] _windows;
    private readonly Dictionary<string, Func<bool>> _screens;
    private readonly Dictionary<string, double> _lastClear = [];
    private int _level;
    private bool _isStarted;
    private bool _isServed;

    public Referee(HeadlessHost host, RunningGame game, HashSet<string> windowsSeen, HashSet<string> dessertsServed)
    {
        (_host, _progress, _windowsSeen) = (host, game.Record<LevelData>(), windowsSeen);
        _level = _progress.CurrentLevel;
        _windows = [.. host.World.Scenes.All<BaseWindowView>()];
        // Keys come from NameOf, so MainScreenWindowView becomes MainScreen; ToDictionary throws
        // if two windows shorten to the same name.
        _screens = _windows.ToDictionary(NameOf, Func<bool> (window) => () => window.IsRunning);
        _screens["Consent"] = () => host.ConsentDialog is not null;
        _screens["PrivacySettings"] = () => host.PrivacySettings is not null;
        _screens["Advert"] = () => host.Advert is not null;
        var signals = game.Get<SignalBus>();
        signals.Subscribe<LevelStartSignal>(() => Once(ref _isStarted, "started"));
        signals.Subscribe<LevelEndSignal>(() =>
        {
            Once(ref _isServed, "served");
            dessertsServed.Add(game.Get<OrderGenerationService>().CurrentData.LevelType.ToString());
        });
        host.Stepped += _ => Watch();
    }

    public IEnumerable<string> Windows => _screens.Keys;

    private static string NameOf(BaseWindowView window) =>
        window.GetType().Name.Replace("Window", "").Replace("View", "");

    /// <summary>
    /// The flag stays set until Watch sees the level number change, so a second signal before that
    /// is logged.
    /// </summary>
    private static void Once(ref bool hasHappened, string what)
    {
        if (hasHappened)
            Log.Error($"A level was {what} twice.");
        hasHappened = true;
    }

    private void Watch()
    {
        if (_progress.CurrentLevel != _level)
        {
            // From level 4 only a move to 5 is accepted, and only if LevelEndSignal came since the
            // last change.
            if (!_isServed || _progress.CurrentLevel != _level + 1)
                Log.Error("A level was passed without being played.");
            (_level, _isStarted, _isServed) = (_progress.CurrentLevel, false, false);
        }

        foreach (var (name, isShowing) in _screens)
            if (isShowing())
                _windowsSeen.Add(name);

        var showing = Array.FindAll(_windows, window => window is { IsRunning: true } and not NoAdsWindowView);
        if (HasLasted("windows", showing.Length > 1))
            Log.Error($"These windows are open together: {string.Join(", ", showing.Select(NameOf))}.");
        if (HasLasted("silence", _host.Advert is null && _host.World.Get<AudioMixer>().IsPaused))
            Log.Error("The sound stays paused with no advert playing.");
    }

    /// <summary>
    /// Measures from the last call that found the state clear. A report restarts the clock: clear
    /// at 10 s and held from then on, a state is reported just after 13 s and again just after 16
    /// s.
    /// </summary>
    private bool HasLasted(string state, bool holds)
    {
        var now = _host.World.Time;
        _lastClear.TryAdd(state, now);
        var hasLasted = holds && now - _lastClear[state] > SettlingTime;
        if (!holds || hasLasted)
            _lastClear[state] = now;
        return hasLasted;
    }
}
