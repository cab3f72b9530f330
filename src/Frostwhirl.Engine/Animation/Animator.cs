namespace Frostwhirl.Engine.Animation;

/// <summary>
/// Plays one of its clips at a time; each clip is a state of the same name. It begins in the first, again after every
/// time it is disabled, and cross-fades to others by its transitions, of which the first that applies is taken.
/// </summary>
public sealed class Animator(params KeyframeClip[] clips) : Component
{
    private const float DefaultFade = 0.15f;

    // Summed step lengths drift by less than this, so an event never slips to the step after.
    private const float Tolerance = 1e-5f;

    private readonly List<Transition> _transitions = [];
    private readonly Dictionary<string, float> _parameters = [];
    private readonly HashSet<string> _triggers = [];
    private readonly PoseMixer _mixer = new();
    private KeyframeClip? _clip;
    private float _time;
    private float _fadeLength;
    private float _fadeTime;
    private int _nextEvent;
    private int _entries;
    private bool _hasPlayedThrough;

    /// <summary>Multiplies the pace of everything; 0 freezes.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The name of the clip that is playing, or null before the first step.</summary>
    public string? State => _clip?.Name;

    public KeyframeClip? FindClip(string name)
    {
        foreach (var clip in clips)
            if (clip.Name == name)
                return clip;
        return null;
    }

    /// <summary>Goes to a state when a trigger is set: from one given state, or else from any.</summary>
    public Animator OnTrigger(string trigger, string to, string? from = null, float fade = DefaultFade) =>
        With(from, to, fade, animator => animator._triggers.Remove(trigger));

    public Animator When(string from, string to, Func<Animator, bool> condition, float fade = DefaultFade) =>
        With(from, to, fade, condition);

    /// <summary>Goes on to another state when a clip has played through.</summary>
    public Animator After(string from, string to, float fade = DefaultFade) =>
        With(from, to, fade, static animator => animator._hasPlayedThrough);

    /// <summary>The trigger stays set until a transition uses it up.</summary>
    public void SetTrigger(string name) => _triggers.Add(name);

    public void Set(string parameter, float value) => _parameters[parameter] = value;

    public float GetFloat(string parameter) => _parameters.GetValueOrDefault(parameter);

    /// <summary>Plays a state from its start, and shows its first pose at once.</summary>
    public void Play(string state, float fade = 0) => Enter(RequireClip(state), fade);

    protected override void OnEnable() => World.Get<Runner>().Running.Add(this);

    protected override void OnDisable()
    {
        World.Get<Runner>().Running.Remove(this);
        _triggers.Clear();
        _clip = null;
        _entries++;
    }

    private KeyframeClip RequireClip(string name) =>
        FindClip(name) ?? throw new ArgumentException($"The animator has no state \"{name}\".");

    private Animator With(string? from, string to, float fade, Func<Animator, bool> condition)
    {
        _transitions.Add(new Transition(from is null ? null : RequireClip(from), RequireClip(to), fade, condition));
        return this;
    }

    private void Enter(KeyframeClip clip, float fade)
    {
        (_clip, _time, _nextEvent, _hasPlayedThrough) = (clip, 0, 0, false);
        (_fadeLength, _fadeTime) = (fade, 0);
        _entries++;
        _mixer.Begin(clip);
        Show();
    }

    private void Step()
    {
        if (_clip is null)
            Enter(clips[0], 0);
        foreach (var transition in _transitions)
        {
            if ((transition.From ?? _clip) != _clip || !transition.Condition(this))
                continue;

            Enter(transition.To, transition.Fade);
            break;
        }
        Advance(_clip!, Clock.Delta * Math.Max(0, Speed));
    }

    private void Advance(KeyframeClip clip, float delta)
    {
        var entries = _entries;
        _fadeTime += delta;
        _time += delta * (clip.PaceParameter is { } pace ? Math.Max(0, GetFloat(pace)) : 1);
        while (true)
        {
            Show();
            while (_nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= _time + Tolerance)
            {
                Guard.Run(clip.Events[_nextEvent++].Raise);
                if (_entries != entries)
                    return; // The event played another state, or disabled the animator.
            }
            if (_time + Tolerance < clip.Length)
                return;

            _hasPlayedThrough = true;
            if (!clip.Loops || clip.Length <= 0)
                return;

            (_time, _nextEvent) = (_time - clip.Length, 0);
        }
    }

    private void Show() =>
        _mixer.Show(
            Math.Clamp(_time, 0, _clip!.Length),
            _fadeLength > 0 ? Maths.SmoothStep(0, _fadeLength, _fadeTime) : 1
        );

    private sealed record Transition(KeyframeClip? From, KeyframeClip To, float Fade, Func<Animator, bool> Condition);

    private sealed class Runner : IWorldSystem
    {
        public StepPhase Phase => StepPhase.Animators;
        public StepList<Animator> Running { get; } = new();

        public void Step() => Running.ForEach(static animator => animator.Step());
    }
}
