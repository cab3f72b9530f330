/*
 * Compares the picture of the blender with the rule that judges a release. A bot plays a headless
 * game up to the stage, the motor is then run by hand to a series of progress values, and a window
 * captures each one. In a single pixel column through the jug, the top of the liquid is found by
 * comparison with a picture of the empty jug, and its place in the green band has to agree with
 * the range for a good result.
 */
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Testing.Bots;
using Frostwhirl.Tests.Desktop;
using Frostwhirl.Workbench;
using Game.Blender;
using Game.Stages;

namespace Frostwhirl.Tests.Game.Gameplay;

/// <summary>The blender drawn through its stage's camera, and read as a player reads it.</summary>
[Collection("Display")]
[Trait("Speed", "Slow")]
public sealed class BlenderPictureTests
{
    /// <summary>
    /// Used both for the captures and for turning the viewport position into a column, so the two
    /// have to stay the same.
    /// </summary>
    private static readonly (int Width, int Height) Size = (1080, 1920);

    [DisplayTheory]
    [InlineData("Smoothie1")]
    [InlineData("Smoothie2")]
    public void The_top_of_the_liquid_is_in_the_green_band_exactly_while_a_release_would_be_good(string level)
    {
        using var window = new WindowedHost();
        using var host = new HeadlessHost();
        var bot = new Bot(host, host.StartGameAt(level));
        bot.PlayUntil(() => bot.Stage is BlenderStage);
        var stage = (BlenderStage)bot.Stage!;
        var (view, good) = (
            stage.BlenderView,
            stage.BlenderProgressData.First(range => range.Result == PendulumResult.Good)
        );
        var jug = view.Liquid.Transform.Parent!;
        var column = (int)(Camera.Main!.WorldToViewport(jug.PointToWorld(Vector3.Up)).X * Size.Width);

        // Run the motor without a touch, so that the blender stands still while it is drawn.
        Blend(until: stage.StartValueToEndStage);
        // Taken after the first blending, so that the pieces have already shrunk and are not
        // mistaken for liquid later.
        var empty = Drawn(level: 0);
        var band = Enumerable.Range(0, Size.Height).Where(row => IsGreenInk(empty[column, row])).ToList();
        Assert.NotEmpty(band);

        var faults = new List<string>();
        // Has to rise, since Blend can only add progress and returns at once for a value already
        // passed.
        foreach (var progress in (float[])[0.62f, 0.66f, 0.7f, 0.76f, 0.8f, 0.84f, 0.9f, 0.94f, 0.98f])
        {
            Blend(until: progress);
            var drawn = Drawn(view.Progress);
            // Rows count upwards, so the last one that differs from the empty jug is the top.
            var top = Enumerable.Range(0, Size.Height).Last(row => Differs(drawn[column, row], empty[column, row]));
            // Judges by the progress actually reached, because the last Play may overshoot the
            // value asked for.
            var (inBand, isGood) = (
                top >= band[0] && top <= band[^1],
                good.StartValue <= view.Progress && view.Progress <= good.EndValue
            );
            if (inBand != isGood)
                faults.Add($"at {view.Progress:0.000} the top is at row {top}, the band from {band[0]} to {band[^1]}");
        }

        Assert.True(faults.Count == 0, string.Join("; ", faults));

        void Blend(float until)
        {
            while (view.Progress < until)
                view.Play();
            // The pieces shrink over a moment, and the knives run down.
            host.Run(0.5f);
        }

        Picture Drawn(float level)
        {
            view.Liquid.UpdateProgress(level);
            return window.Capture(host.World, Size);
        }
    }

    /// <summary>
    /// Green must lead blue by more than 0.2, which keeps cyan out: 0.8 green with 0.7 blue fails.
    /// </summary>
    private static bool IsGreenInk(Color color) => color.R < 0.3f && color.G > 0.6f && color.G - color.B > 0.2f;

    private static bool Differs(Color a, Color b) => (a.Rgb - b.Rgb).Length() > 0.1f;
}
