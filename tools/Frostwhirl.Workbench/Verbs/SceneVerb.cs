/*
 * Opens a scene by name, steps it forward if asked, then either shows it in a live window or saves
 * one picture of it. The headless host runs the world, and the windowed host only draws it or
 * drives it in real time. Without a name, or with --list, it returns the known names and creates
 * neither host.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Platform.Device;

namespace Frostwhirl.Workbench.Verbs;

public sealed class SceneVerb() : Verb("scene", "Opens a named scene on a temporary data folder.")
{
    private readonly Argument<string?> _name = new("NAME") { Arity = ArgumentArity.ZeroOrOne };
    private readonly Option<bool> _list = new("--list") { Description = "Lists the scenes instead." };
    private readonly Option<string?> _shot = new("--shot") { Description = "Saves a PNG file and ends." };
    private readonly Option<float> _after = new("--after") { Description = "Seconds of play to skip first." };
    private readonly Option<bool> _markers = new("--markers")
    {
        Description = "Outlines zones and other unseen things.",
    };
    private readonly Option<long> _seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<(int Width, int Height)?> _size = new("--size")
    {
        Description = "Of the picture or the window, as WIDTHxHEIGHT.",
        CustomParser = ParseSize,
    };

    protected override IEnumerable<Symbol> Inputs => [_name, _list, _shot, _after, _size, _seed, _markers];

    protected override Outcome Run(ParseResult given)
    {
        if (given.GetValue(_list) || given.GetValue(_name) is not { } name)
            return new(new { scenes = WorkbenchScene.Names });

        var (shot, size) = (given.GetValue(_shot), given.GetValue(_size));
        // A size goes to the window only when it is visible. For a saved picture it takes effect
        // through the world's screen size, which Capture draws at.
        using var window = new WindowedHost(isHidden: shot is not null, shot is null ? size : null);
        // Exceptions do not end the run here; they are counted from the log at the end and make
        // the outcome fail.
        using var host = new HeadlessHost(given.GetValue(_seed)) { FailsOnExceptions = false };
        host.World.Logged += entry => Console.Error.WriteLine(entry);
        host.World.Provide<ILinkOpener>(new LoggedLinks());
        // Set before the scene opens, so that its very first step already sees this size.
        if (size is var (width, height))
            host.World.ScreenSize = new(width, height);

        WorkbenchScene.Open(name, host);
        host.Run(given.GetValue(_after));
        if (given.GetValue(_markers))
            host.World.Scenes.Persistent.Root.Add(new MarkerView());
        if (shot is null)
            window.Play(host);
        else
            window.Capture(host.World).SavePng(shot);

        // Counted after the window closes or the picture is saved, so errors during live play are
        // included.
        var errors = host.Log.Count(entry => entry.Exception is not null);
        return new(
            new
            {
                scene = name,
                shot,
                errors,
                draw_calls = window.Graphics.DrawCalls,
                triangles = window.Graphics.Triangles,
            },
            Ok: errors == 0
        );
    }

    private static (int, int)? ParseSize(ArgumentResult result)
    {
        // Needs exactly two whole numbers above zero around a lowercase x: 540x960 passes, while
        // 540x0, 540X960 and 1x2x3 are refused.
        if (
            result.Tokens[0].Value.Split('x') is [var first, var second]
            && int.TryParse(first, out var width)
            && int.TryParse(second, out var height)
            && Math.Min(width, height) > 0
        )
            return (width, height);

        result.AddError("A size is written like 540x960.");
        return null;
    }
}
