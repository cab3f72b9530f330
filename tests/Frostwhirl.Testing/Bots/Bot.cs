using Core.Data;
using Frostwhirl.Engine.Rendering;
using Game.Levels;
using Game.Stages;
using UI.Windows;

namespace Frostwhirl.Testing.Bots;

/// <summary>Plays the real game as a person does: it may look at anything, but acts only through its <see cref="Hand"/>.</summary>
public sealed class Bot
{
    private const float ReactionTime = 0.2f;
    private const float LongestLevel = 300;

    private readonly Skill[] _skills =
    [
        .. typeof(Skill)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Skill)) && !type.IsAbstract)
            .Select(type => (Skill)Activator.CreateInstance(type)!)
            .OrderByDescending(skill => skill.Priority)
            .ThenBy(skill => skill.GetType().Name, StringComparer.Ordinal),
    ];

    public Bot(HeadlessHost host, RunningGame game, BotStyle style = BotStyle.Perfect, long seed = 1)
    {
        (Host, Game, Style) = (host, game, style);
        Hand = new Hand(host);
        Dice = new Dice(seed);
    }

    /// <summary>Raised with a name whenever the screen shows something worth a picture.</summary>
    public event Action<string>? Noticed;

    public HeadlessHost Host { get; }
    public RunningGame Game { get; }
    public BotStyle Style { get; }
    public Hand Hand { get; }

    /// <summary>Its own chance, so that its whims leave the game's alone.</summary>
    public Dice Dice { get; }

    public bool IsSloppy => Style == BotStyle.Sloppy;

    /// <summary>Counted from 0.</summary>
    public int Level => Game.Record<LevelData>().CurrentLevel;

    /// <summary>The stage that is under way, if any.</summary>
    public BaseStage? Stage =>
        Game.Get<LevelController>().LevelView?.CurrentStage is { IsUnderWay: true } stage ? stage : null;

    /// <summary>Decides whether to watch an advert that is on offer.</summary>
    public bool WantsAdvert() => Style == BotStyle.Perfect || (IsSloppy && Dice.Value() < 0.5f);

    /// <summary>Plays until the level number has advanced that many times.</summary>
    public void PlayLevels(int count)
    {
        for (var goal = Level + count; Level < goal; )
        {
            var level = Level;
            PlayUntil(() => Level > level);
        }
    }

    /// <summary>Plays until the condition holds between two moves, and fails if it gets nowhere.</summary>
    public void PlayUntil(Func<bool> condition, float withinSeconds = LongestLevel)
    {
        var deadline = Host.World.Time + withinSeconds;
        while (!condition())
        {
            if (Host.World.Time > deadline)
                throw new TimeoutException(
                    $"Stuck in level {Level + 1} at {(Stage ?? (object?)Game.Get<WindowsController>().OpenedWindow)?.GetType().Name}. "
                        + $"Usable: {string.Join(", ", Host.UsableButtons().Select(button => button.Object.Name))}."
                );
            Move();
        }
    }

    /// <summary>Plays for exactly so long, and breaks off in mid-move, with the button down if it was.</summary>
    public void PlayFor(float seconds)
    {
        var end = Host.World.Time + seconds;
        Host.Stepped += BreakOffAtTheEnd;
        try
        {
            while (true)
                Move();
        }
        catch (TimeIsUp) { }
        finally
        {
            Host.Stepped -= BreakOffAtTheEnd;
        }

        void BreakOffAtTheEnd(TimeSpan _)
        {
            if (Host.World.Time >= end)
                throw new TimeIsUp();
        }
    }

    /// <summary>Makes one move, if there is any to make, and takes a moment to look again.</summary>
    public void Move()
    {
        foreach (var skill in _skills)
            if (skill.TryAct(this))
                break;
        Host.Run(ReactionTime);
    }

    /// <summary>Lets time pass until the condition holds, or for at most the given seconds.</summary>
    public void Wait(float seconds, Func<bool>? until = null)
    {
        for (var end = Host.World.Time + seconds; Host.World.Time < end && until?.Invoke() != true; )
            Host.Step();
    }

    /// <param name="name">In lower case with dashes, such as "ice-cream-roll".</param>
    public void Notice(string name) => Noticed?.Invoke(name);

    /// <summary>Where a point of the 3D world is on the screen.</summary>
    public Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point);

    private sealed class TimeIsUp : Exception;
}
