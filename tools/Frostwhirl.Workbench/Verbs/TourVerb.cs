using System.CommandLine;

namespace Frostwhirl.Workbench.Verbs;

public sealed class TourVerb()
    : BotVerb("tour", "Lets the bot play, and saves a picture of every screen and stage it meets.")
{
    private readonly Option<string> _out = new("--out") { Required = true };

    protected override IEnumerable<Symbol> Inputs => [_out, .. base.Inputs];

    protected override Outcome Run(ParseResult given)
    {
        var folder = Directory.CreateDirectory(given.GetRequiredValue(_out)).FullName;
        var pictures = new List<string>();
        using var window = new WindowedHost();
        using var host = MakeHost(given);
        var bot = Start(host, given);
        bot.Noticed += name =>
        {
            if (pictures.Contains(name))
                return;

            pictures.Add(name);
            window.Capture(host.World).SavePng(Path.Combine(folder, $"{pictures.Count:00}-{name}.png"));
        };

        var record = Play(bot, given);
        // Whatever was on screen when something went wrong is the picture most wanted.
        if (record.Errors.Count > 0)
            bot.Notice("after-errors");
        return new(new { pictures, errors = record.Errors.Count }, Ok: record.Errors.Count == 0);
    }
}
