using System.CommandLine;
using System.Diagnostics;
using Frostwhirl.Content.Services.Adverts;
using Frostwhirl.Platform.Video;
using Frostwhirl.Testing.Gifs;

namespace Frostwhirl.Workbench.Verbs;

/// <summary>
/// Prepares a banner's clip and reads its frames as a window drawing at 60 and at 20 frames a second would, in real
/// time, over windows of play spread through the clip, each after a seek, with the banner's texture. Its own clip is the largest and longest GIF
/// that a banner may be, each frame adding one pixel beside the last, so that it builds on every frame before it.
/// </summary>
public sealed class BannerBenchmarkVerb()
    : Verb(
        "bench-banner",
        "Measures the world's time spent preparing and reading a banner's clip, at 60 and 20 reads a second."
    )
{
    // A step while the clip is prepared, and a read of it, should take no noticeable part of a frame.
    private const double LongestPrepareStepMs = 8;
    private const double Read99Ms = 1;
    private const double LongestReadMs = 8;

    private const double WindowSeconds = 3;
    private const int Windows = 5;
    private static readonly TimeSpan LongestPrepare = TimeSpan.FromMinutes(10);

    private readonly Option<string?> _file = new("--file")
    {
        Description = "The clip to measure, in place of the verb's own.",
    };

    protected override IEnumerable<Symbol> Inputs => [_file];

    protected override Outcome Run(ParseResult given)
    {
        using var host = new HeadlessHost();
        var file = given.GetValue(_file);
        if (file is null)
        {
            file = Path.Combine(host.World.DataFolder, "banner.gif");
            File.WriteAllBytes(file, BannerClips.Make("dots"));
        }
        var bytes = new FileInfo(file).Length;
        var player = new SceneObject("Banner").Add(new VideoPlayer { LargestSide = PromoCard.LargestClipSide });
        WarmUp(host, player);
        string? failure = null;
        player.Failed += message => failure = message;
        var longestStep = TimeSpan.Zero;
        var watch = Stopwatch.StartNew();
        player.Prepare(file);
        while (!player.IsPrepared && failure is null)
        {
            if (watch.Elapsed > LongestPrepare)
                return new(
                    new
                    {
                        file,
                        error = "still not prepared",
                        prepare_longest_step_ms = Ms(longestStep),
                    }
                );
            var step = Stopwatch.StartNew();
            host.Step();
            longestStep = TimeSpan.FromTicks(Math.Max(longestStep.Ticks, step.Elapsed.Ticks));
            Thread.Sleep(1);
        }
        var prepareMs = Ms(longestStep);
        var preparedAfter = Math.Round(watch.Elapsed.TotalSeconds, 2);
        if (failure is not null)
            return new(
                new
                {
                    file,
                    bytes,
                    error = failure,
                    prepare_longest_step_ms = prepareMs,
                    prepared_after_s = preparedAfter,
                },
                Ok: prepareMs <= LongestPrepareStepMs
            );

        var at60 = Measure(player, readsPerSecond: 60);
        var at20 = Measure(player, readsPerSecond: 20);
        double[] all = [.. at60.Times, .. at20.Times];
        var (p99, max) = (Math.Max(at60.P99, at20.P99), all.Max());
        return new(
            new
            {
                file,
                bytes,
                duration_s = Math.Round(player.Duration, 2),
                prepared_after_s = preparedAfter,
                prepare_longest_step_ms = prepareMs,
                read_ms_p99 = p99,
                read_ms_max = Math.Round(max, 3),
                read_ms_60_median = at60.Median,
                read_ms_60_p99 = at60.P99,
                read_ms_60_max = at60.Max,
                read_ms_20_median = at20.Median,
                read_ms_20_p99 = at20.P99,
                read_ms_20_max = at20.Max,
                // The share of reads that brought a new picture: a clip that never changes is cheap to read.
                changed_reads_60 = at60.Changed,
                changed_reads_20 = at20.Changed,
                reads = all.Length,
            },
            Ok: prepareMs <= LongestPrepareStepMs && p99 <= Read99Ms && max <= LongestReadMs
        );
    }

    /// <summary>Prepares and reads a small clip first, so that what is measured is not the first use of the code.</summary>
    private static void WarmUp(HeadlessHost host, VideoPlayer player)
    {
        var file = Path.Combine(host.World.DataFolder, "warm-up.gif");
        File.WriteAllBytes(file, BannerClips.Make("dots", scale: 0.0001));
        player.Prepare(file);
        LoopbackServer.RunUntil(host, () => player.IsPrepared);
        player.Time = 0.1;
        player.WaitForFrame(TimeSpan.FromSeconds(10));
        player.Update();
        _ = player.Texture!.Pixels;
        player.Stop();
        host.Step(10);
    }

    /// <summary>Milliseconds of the world's thread a read, in real time, over windows of play after seeks.</summary>
    private static (double[] Times, double Median, double P99, double Max, double Changed) Measure(
        VideoPlayer player,
        int readsPerSecond
    )
    {
        var times = new List<double>();
        var changed = 0;
        var texture = player.Texture!;
        var (watch, read, version) = (new Stopwatch(), new Stopwatch(), texture.Version);
        for (var window = 0; window < Windows; window++)
        {
            player.Time = player.Duration * window / Windows;
            watch.Restart();
            for (var reads = 0; reads < WindowSeconds * readsPerSecond; reads++)
            {
                while (watch.Elapsed.TotalSeconds < (double)reads / readsPerSecond)
                    Thread.Sleep(1);
                read.Restart();
                player.Time += 1.0 / readsPerSecond;
                player.Update();
                _ = texture.Pixels;
                times.Add(read.Elapsed.TotalMilliseconds);
                changed += texture.Version != version ? 1 : 0;
                version = texture.Version;
            }
        }
        var sorted = times.Order().ToArray();
        return (
            sorted,
            Math.Round(sorted[sorted.Length / 2], 3),
            Math.Round(sorted[sorted.Length * 99 / 100], 3),
            Math.Round(sorted[^1], 3),
            Math.Round((double)changed / sorted.Length, 2)
        );
    }

    private static double Ms(TimeSpan time) => Math.Round(time.TotalMilliseconds, 2);
}
