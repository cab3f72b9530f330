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
    /// Whether what stays after a level grew over the run. Objects unused for a while are freed, so a busy level shows
    /// as a peak that later ones lose, and one that shows little as a dip; a leak raises every level after it, and so its
    /// low points too. The second half of the run, which plays the same kinds of level, is held to the first's floor.
    /// </summary>
    public bool IsFlat
    {
        get
        {
            var half = Objects.Count / 2;
            return half == 0 || Floor(Objects.Skip(half)) <= Floor(Objects.Take(half)) * Leeway;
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

    // What a quarter of the levels come down to: no one level, however high or low, moves it far.
    private static int Floor(IEnumerable<int> counts)
    {
        var sorted = counts.Order().ToList();
        return sorted[sorted.Count / 4];
    }
}
