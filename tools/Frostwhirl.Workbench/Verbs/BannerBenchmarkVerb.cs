using System.CommandLine;
using System.Diagnostics;
using Frostwhirl.Platform.Video;
using Frostwhirl.Testing.Gifs;

namespace Frostwhirl.Workbench.Verbs;

/// <summary>
/// Reads the frames of the largest and longest GIF that a banner may be, as a window drawing at 60 and at 20 frames a
/// second would. After a whole first picture, each frame adds one pixel beside the last, so that it is built on every
/// frame before it.
/// </summary>
public sealed class BannerBenchmarkVerb()
    : Verb(
        "bench-banner",
        "Measures the cost of reading a 2048-pixel, ten-minute GIF banner, every step and every third."
    )
{
    private const int Side = 2048;
    private const int FrameCount = 30_000;
    private const int Centiseconds = 2;
    private const double Step = 1 / 60.0;
    private const double WindowSeconds = 10;

    // Whatever the rate, reading the banner should take no noticeable part of a frame.
    private const double LongestReadMicros = 1000;

    // Windows of play spread over the clip, since a frame late in the clip may cost more than an early one.
    private static readonly double[] WindowStarts = [0, 150, 300, 450, 589];

    private readonly Option<bool> _sameSpot = new("--same-spot")
    {
        Description = "Draws every pixel at the first one's place, so that each frame builds on the first frame alone.",
    };

    protected override IEnumerable<Symbol> Inputs => [_sameSpot];

    protected override Outcome Run(ParseResult given)
    {
        using var host = new HeadlessHost();
        var file = Path.Combine(host.World.DataFolder, "banner.gif");
        File.WriteAllBytes(file, Clip(given.GetValue(_sameSpot)));
        var player = new SceneObject("Banner").Add(new VideoPlayer());
        string? failure = null;
        player.Failed += message => failure = message;
        player.Prepare(file);
        host.RunUntil(() => player.IsPrepared || failure is not null);
        if (failure is not null)
            return new(new { error = failure }, Ok: false);

        var everyStep = Measure(player, stepsPerRead: 1);
        var everyThird = Measure(player, stepsPerRead: 3);
        return new(
            new
            {
                frames = FrameCount,
                side = Side,
                read_us_60_mean = everyStep.Mean,
                read_us_20_mean = everyThird.Mean,
                read_us_60_median = everyStep.Median,
                read_us_20_median = everyThird.Median,
                read_us_60_p99 = everyStep.P99,
                read_us_20_p99 = everyThird.P99,
                read_us_60_longest = everyStep.Longest,
                read_us_20_longest = everyThird.Longest,
            },
            Ok: Math.Max(everyStep.P99, everyThird.P99) <= LongestReadMicros
        );
    }

    /// <summary>Microseconds a read, over windows of play.</summary>
    private static (double Mean, double Median, double P99, double Longest) Measure(
        VideoPlayer player,
        int stepsPerRead
    )
    {
        var times = new List<double>();
        var watch = new Stopwatch();
        foreach (var start in WindowStarts)
        {
            player.Time = start;
            ReadUntilSettled(player.Texture!);
            var steps = (int)(WindowSeconds / Step);
            for (var step = 1; step <= steps; step++)
            {
                player.Time += Step;
                if (step % stepsPerRead != 0)
                    continue;

                watch.Restart();
                _ = player.Texture!.Pixels;
                times.Add(watch.Elapsed.TotalMicroseconds);
            }
        }
        times.Sort();
        return (
            Math.Round(times.Average(), 1),
            Math.Round(times[times.Count / 2], 1),
            Math.Round(times[times.Count * 99 / 100], 1),
            Math.Round(times[^1], 1)
        );
    }

    // A texture that is still catching up asks to be read again.
    private static void ReadUntilSettled(Engine.Rendering.PixelTexture texture)
    {
        int version;
        do
        {
            version = texture.Version;
            _ = texture.Pixels;
        } while (texture.Version != version);
    }

    // A whole picture, then one pixel at a time drawn over it, each beside the last or on the same spot.
    private static byte[] Clip(bool sameSpot)
    {
        int[] palette = [0xFF0000, 0x00FF00, 0x0000FF, 0xFFFFFF];
        var picture = new byte[Side * Side];
        for (var i = 0; i < picture.Length; i++)
            picture[i] = (byte)((i % Side / 64 + i / Side / 64) % palette.Length);
        var dots = Enumerable
            .Range(1, FrameCount - 1)
            .Select(frame => new GifFrame(
                sameSpot ? 0 : frame % Side,
                sameSpot ? 0 : frame / Side,
                1,
                1,
                [(byte)(frame % palette.Length)]
            ));
        return GifWriter.Write(
            Side,
            Side,
            palette,
            dots.Prepend(new GifFrame(0, 0, Side, Side, picture))
                .Select(frame => frame with { Centiseconds = Centiseconds })
        );
    }
}
