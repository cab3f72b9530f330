/*
 * Measures the launch first, then a bot's play in a visible window followed by the lobby and the
 * shop, and last a soak run that counts OpenGL objects. PlayGame holds the figures against a table
 * of budgets and reports the names of those missed. Measure owns the window and the host and
 * disposes both on return, so the soak starts after they are gone. PlayGame's outcome is ok only
 * when play had no errors and no budget was missed.
 */
using System.CommandLine;
using System.Diagnostics;
using Frostwhirl.Content;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Workbench.Bench;
using UI.Windows;
using UI.Windows.MainScreen;

namespace Frostwhirl.Workbench.Verbs;

/// <summary>It fails when a figure is over its budget. Times mean little unless the machine is otherwise idle.</summary>
public sealed class BenchVerb()
    : BotVerb("bench", "Lets the bot play in a window, and measures the lobby, the shop and every stage.")
{
    private const float IdleSeconds = 10;

    private readonly Option<int> _soakLevels = new("--soak-levels")
    {
        Description = "How many levels the OpenGL objects are counted over, in a second run; 0 for none.",
        DefaultValueFactory = _ => 20,
    };

    protected override IEnumerable<Symbol> Inputs => [.. base.Inputs, _soakLevels];

    protected override Outcome PlayGame(ParseResult given)
    {
        var launch = Launch.Measure();
        var (meter, idleBytes, errors) = Measure(given);
        // Taken before the soak, so that peak_mb covers the launch and the measured play alone.
        var playPeak = Launch.PeakMegabytes(Process.GetCurrentProcess());
        var soak = Soak.Run(given.GetValue(_soakLevels));
        meter.PrintTable();

        var stages = meter.Scenes.Where(scene => scene.IsStage).ToList();
        var step = stages.Max(stage => stage.StepP99);
        // The slowest scene's mean frame as a multiple of a bare one, which makes the budget
        // depend less on the machine: 7 ms over a bare 0.2 ms gives 35, which just passes.
        var ratio = Math.Round(meter.Scenes.Max(scene => scene.FrameMean) / meter.BareFrame, 1);
        var hitch = stages.Max(stage => stage.FrameLongest);
        var collections = stages.Sum(stage => stage.FullCollections);
        var peak = Math.Max(launch.Megabytes, playPeak);
        var madeInPlay = Model.All.Where(model => model is { IsMade: true, WasMadeAhead: false }).ToList();
        // With no model made in play, DefaultIfEmpty gives Max a zero to return, which meets the
        // budget.
        var slowestInPlay = (int)madeInPlay.Select(model => model.TimeToMake.TotalMilliseconds).DefaultIfEmpty().Max();
        (string Name, bool IsMet)[] budgets =
        [
            ("step_p99_ms", step <= 6),
            ("frame_ratio", ratio <= 35),
            ("worst_hitch_ms", hitch <= 100),
            ("lobby_bytes_per_step", idleBytes <= 256),
            ("stage_full_collections", collections == 0),
            ("launch_s", launch.Seconds <= 5),
            ("peak_mb", peak <= 600),
            ("slowest_model_made_in_play_ms", slowestInPlay <= 100),
            ("gl_objects_flat", soak?.IsFlat != false),
        ];
        // When there is no soak, its IsFlat reads as null, which is not false, so gl_objects_flat
        // counts as met.
        var missed = budgets.Where(budget => !budget.IsMet).Select(budget => budget.Name).ToList();
        return new(
            new
            {
                step_p99_ms = step,
                frame_ratio = ratio,
                worst_hitch_ms = hitch,
                lobby_bytes_per_step = idleBytes,
                stage_full_collections = collections,
                launch_s = launch.Seconds,
                peak_mb = peak,
                slowest_model_made_in_play_ms = slowestInPlay,
                models_made_in_play = madeInPlay
                    .OrderByDescending(model => model.TimeToMake)
                    .Select(model => $"{model.Name} {(int)model.TimeToMake.TotalMilliseconds}"),
                models_made_ahead = Model.All.Count(model => model.WasMadeAhead),
                gl_objects_flat = soak?.IsFlat,
                missed,
                errors,
                bare_frame_ms = Math.Round(meter.BareFrame, 3),
                launch_peak_mb = launch.Megabytes,
                play_peak_mb = playPeak,
                gl_objects = soak?.Objects,
                driver = meter.Driver,
            },
            Ok: errors == 0 && missed.Count == 0
        );
    }

    private (FrameMeter Meter, long IdleBytes, int Errors) Measure(ParseResult given)
    {
        // Declared before the host, so that it is disposed after it and the host never outlives
        // its window.
        using var window = new WindowedHost(isHidden: false, FrameMeter.WindowSize);
        using var host = MakeHost(given);
        var meter = new FrameMeter(window.Window, host);
        // As the game does, just before its first scene: what play needs first races with it.
        GameContent.WarmUp();
        var bot = Start(host, given);
        meter.Follow(bot);
        var errors = Play(bot, given).Errors.Count;

        var lobby = bot.Game.Get<MainScreenWindowView>();
        // Play can end in any scene, and the idle figure is meant for the lobby, so the bot first
        // plays on until it is there.
        bot.PlayUntil(IsInLobby);
        var idleBytes = meter.BytesPerStep(IdleSeconds);
        bot.Hand.TryTap(lobby.ShopButton);
        // The lobby may still be open just after the tap. Without this wait, the next one could
        // end at once, before the shop had been visited.
        host.RunUntil(() => !IsInLobby());
        bot.PlayUntil(IsInLobby);
        return (meter, idleBytes, errors);

        bool IsInLobby() =>
            bot.Game.Get<WindowsController>().OpenedWindow is MainScreenWindowController && lobby.StartButton.CanBeUsed;
    }
}
