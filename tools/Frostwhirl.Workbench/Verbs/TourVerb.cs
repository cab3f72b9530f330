/*
 * Plays the game with a bot and saves numbered pictures of what it meets, with an optional film of
 * the whole run. Pictures are requested by the step handler, by the bot's Noticed event and by the
 * settings visit, and all pass through the local Notice, which keeps the first of each name. The
 * settings visit comes before Play.
 */
using System.CommandLine;
using Frostwhirl.Testing;
using Frostwhirl.Testing.Bots;
using UI.Settings;

namespace Frostwhirl.Workbench.Verbs;

public sealed class TourVerb()
    : BotVerb("tour", "Lets the bot play, and saves a picture of every screen and stage it meets.")
{
    private const float MidLoading = 1.5f;

    private readonly Option<string> _out = new("--out") { Required = true };
    private readonly Option<float?> _every = new("--every")
    {
        Description = "Also films the run, with this many seconds between frames.",
    };

    protected override IEnumerable<Symbol> Inputs => [_out, _every, .. base.Inputs];

    protected override Outcome PlayGame(ParseResult given)
    {
        var folder = Directory.CreateDirectory(given.GetRequiredValue(_out)).FullName;
        var pictures = new List<string>();
        using var window = new WindowedHost();
        using var host = MakeHost(given);
        var (frames, every) = (0, given.GetValue(_every));
        // Attached before Start, so the steps taken inside it can be pictured too.
        host.Stepped += _ =>
        {
            // Without --every the comparison with null is false and nothing is filmed. With 0.5,
            // frames fall due at 0, 0.5 and 1; multiplying by the count keeps one late step from
            // shifting the rest.
            if (host.World.Time >= frames * every)
                Save($"film-{frames++:0000}");
            if (host.World.Time >= MidLoading && pictures.Count == 0)
                Notice("loading");
            if (host.ConsentDialog?.ConfirmButton is { CanBeUsed: true })
                Notice("consent");
        };
        var bot = Start(host, given);
        bot.Noticed += Notice;
        VisitSettings(bot);

        var record = Play(bot, given);
        // Whatever was on screen when something went wrong is the picture most wanted.
        if (record.Errors.Count > 0)
            bot.Notice("after-errors");
        return new(new { pictures, errors = record.Errors.Count }, Ok: record.Errors.Count == 0);

        void Notice(string name)
        {
            // The consent check asks again on every step while its button can be used, so repeats
            // must end here.
            if (pictures.Contains(name))
                return;

            pictures.Add(name);
            // Numbered after adding, so the first picture is 01.
            Save($"{pictures.Count:00}-{name}");
        }

        void Save(string name) => window.Capture(host.World).SavePng(Path.Combine(folder, $"{name}.png"));
    }

    /// <summary>The bot has no errand there of its own.</summary>
    private static void VisitSettings(Bot bot)
    {
        var fan = bot.Game.Get<SettingsPanelView>();
        Open(fan.SettingsButton, "settings");
        Open(fan.GdprButton, "privacy");
        bot.Host.TapButton("Close");
        bot.Host.Tap(fan.SettingsButton);

        void Open(Component button, string name)
        {
            bot.Host.Tap(button);
            // Gives the screen a second to respond to the tap before its picture is taken.
            bot.Wait(1);
            bot.Notice(name);
        }
    }
}
