using Frostwhirl.Testing.Bots;

namespace Frostwhirl.Workbench.Bench;

/// <summary>The OpenGL objects alive after each level of a long run in the window.</summary>
public sealed record Soak(List<int> Objects)
{
    // Nothing is timed here, and a few frames a second meet everything that is ever shown.
    private const int StepsPerFrame = 15;

    // Levels differ in what they show, so the count wavers.
    private const float Leeway = 1.15f;

    /// <summary>
    /// Whether the second half of the run, which plays the same kinds of level, needed no more than the first on
    /// average. Objects unused for a few seconds are freed, so one busy level shows as a peak that later ones lose,
    /// while a leak raises every level after it.
    /// </summary>
    public bool IsFlat
    {
        get
        {
            var half = Objects.Count / 2;
            return half == 0 || Objects.Skip(half).Average() <= Objects.Take(half).Average() * Leeway;
        }
    }

    public static Soak? Run(int levels)
    {
        if (levels <= 0)
            return null;

        using var window = new WindowedHost(isHidden: false, FrameMeter.WindowSize);
        using var host = new HeadlessHost();
        host.Stepped += _ =>
        {
            if (host.World.StepCount % StepsPerFrame == 0)
                window.Window.Show(host.World);
        };
        var bot = new Bot(host, host.StartGame());
        var objects = new List<int>();
        while (objects.Count < levels)
        {
            bot.PlayLevels(1);
            objects.Add(window.Graphics.ObjectCount);
        }
        return new(objects);
    }
}
