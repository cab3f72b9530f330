/*
 * Checks that the names used in code and settings lead to real content, and that content spawns
 * and goes away cleanly. Asset paths and terms come from two sources: string literals that
 * Literals finds in the compiled code, and string values in the embedded JSON. They are compared
 * with the asset catalogue and the English texts in both directions, missing and unused. The
 * template test instead runs the game, finds templates through Reachable and spawns each one.
 * Failures go through AssertNone, which lists the offenders in one message.
 */
using System.Text.RegularExpressions;
using Frostwhirl.Content;
using Frostwhirl.Engine.Ui;
using Frostwhirl.Testing;
using Newtonsoft.Json.Linq;

namespace Frostwhirl.Tests.Content.Lint;

/// <summary>Walks all content. A term is known by its name: a parameter, property or JSON key ending in "term".</summary>
public class ContentLintTests
{
    /// <summary>
    /// The path "$..*" selects each token at any depth below the root, from which the strings are
    /// kept. They stay JValues rather than plain strings because the term test needs their Path.
    /// The files under Texts/ are left out, since a text would otherwise count as naming itself.
    /// </summary>
    private static readonly JValue[] SettingsTexts =
    [
        .. typeof(GameContent)
            .Assembly.GetManifestResourceNames()
            .Where(file =>
                file.EndsWith(".json", StringComparison.Ordinal) && !file.StartsWith("Texts/", StringComparison.Ordinal)
            )
            .SelectMany(file => JToken.Parse(ContentFiles.ReadText(file)).SelectTokens("$..*"))
            .OfType<JValue>()
            .Where(value => value.Type == JTokenType.String),
    ];

    [Fact]
    public void EveryAssetLoadsAndEveryPathInTheCodeLeadsToOne()
    {
        using var host = new HeadlessHost();
        // Matches by bare names: a literal counts when it is handed to a method called Load as its
        // parameter "path".
        var paths = Literals
            .All.Where(use => use is { Member: nameof(Assets.Load), Slot: "path" })
            .Select(use => use.Text)
            .ToList();

        // Guards the scan itself: if it stopped finding such literals, the check below would still
        // pass on the catalogue's paths alone.
        Assert.NotEmpty(paths);
        Assert.All(paths.Union(GameContent.Catalog.Paths), path => Assets.Load<object>(path));
        AssertNoErrors(host, "Loading the assets");
    }

    [Fact]
    public void EveryTermInTheCodeAndTheSettingsHasAText()
    {
        var inCode = Literals.All.Where(use => NamesATerm(use.Slot)).Select(use => use.Text).ToList();
        // A JSON path ends in its last key, so "items[2].nameTerm" names a term, whereas an array
        // element such as "terms[0]" ends in a bracket and does not.
        var inSettings = SettingsTexts.Where(value => NamesATerm(value.Path)).Select(value => (string)value!);

        Assert.NotEmpty(inCode);
        AssertNone(
            inCode.Concat(inSettings).Where(term => term != "").Except(Texts.English.Texts.Keys),
            "Terms with no text"
        );

        // Being anchored at the end and blind to case, this also accepts a property setter, which
        // Literals reports as "set_HeaderName".
        static bool NamesATerm(string name) => Regex.IsMatch(name, "(term|headerName)$", RegexOptions.IgnoreCase);
    }

    [Fact]
    public void NoTextIsUnused()
    {
        // Here a literal counts in whatever role it appears, so a term kept in a constant and
        // passed on later is still named. The stems taken from this set need at least two word
        // characters before the closing mark: "ITEM_" is one, "A_" is not.
        var named = Literals
            .All.Select(use => use.Text)
            .Concat(SettingsTexts.Select(value => (string)value!))
            .ToHashSet();
        // A term may be put together as the game runs, from a stem such as "ITEM_" or "ITEM_{0}".
        var stems = named
            .Select(text => text.Split('{')[0])
            .Where(text => Regex.IsMatch(text, @"^\w{2,}[_./]$"))
            .ToList();

        AssertNone(
            Texts.English.Texts.Keys.Except(named).Where(term => !stems.Exists(term.StartsWith)),
            "Terms that nothing names"
        );
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void EveryTemplateSpawnsStepsAndGoesWithoutATrace()
    {
        // Errors are judged from the log after each stage instead, so that the message can name
        // the template at fault.
        using var host = new HeadlessHost { FailsOnExceptions = false };
        var game = host.StartGame();
        ReadLabels(Reachable.SceneComponents().OfType<Label>());
        var bench = game.Ui.Home.Object.Child("Bench");
        var canvas = bench.ChildCanvas("Canvas", 0).Transform;
        // What the game has spawned by itself may allow no second copy. It goes when the world does.
        var inUse = Reachable.SceneComponents().Select(component => component.Object.Name).ToHashSet();
        var templates = Reachable.All<Template>().FindAll(template => !inUse.Contains(template.Name));
        AssertNoErrors(host, "Starting the game");

        Assert.NotEmpty(templates);
        foreach (var template in templates)
        {
            // The first copy may fill a pool, which is meant to stay.
            if (LeftBehindBy(template) > 0)
                Assert.True(LeftBehindBy(template) <= 0, $"\"{template}\" leaves objects behind.");
            AssertNoErrors(host, $"The template \"{template}\"");
        }
        AssertNone(Localisation.Current.MissingTerms, "Terms with no text");
        // The world is disposed by hand, ahead of the using, so that errors logged on the way down
        // can still be checked.
        host.World.Dispose();
        AssertNoErrors(host, "Shutting down");

        // Returns the growth in the number of objects over one life of a copy: 40 before and 42
        // after gives 2. The steps after Destroy let the clean-up run before the count.
        int LeftBehindBy(Template template)
        {
            var before = host.World.ObjectCount;
            // A transform is made just to see its kind: an AnchoredRect belongs under a canvas,
            // anything else goes under the bench.
            var copy = game.Ui.Spawn(template, template.MakeTransform() is AnchoredRect ? canvas : bench.Transform);
            ReadLabels(copy.AllBelow<Label>());
            host.Step(3);
            copy.Destroy();
            host.Step(3);
            return host.World.ObjectCount - before;
        }

        static void ReadLabels(IEnumerable<Label> labels) => Assert.All(labels, label => Assert.NotNull(label.Text));
    }

    private static void AssertNoErrors(HeadlessHost host, string subject) =>
        AssertNone(
            host.Log.Where(entry => entry.Level == LogLevel.Error).Select(entry => $"{entry}"),
            $"{subject} logged"
        );

    /// <summary>
    /// The faults are enumerated twice, once by Any and once for the message, so a lazy sequence
    /// passed in must give the same result both times.
    /// </summary>
    private static void AssertNone(IEnumerable<string> faults, string heading) =>
        Assert.False(faults.Any(), $"{heading}: {string.Join(", ", faults)}");
}
