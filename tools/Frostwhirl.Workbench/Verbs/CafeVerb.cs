/*
 * Films one customer after another. Run shares a single window among the visits, while Film gives
 * each a host and a game of its own and leads the customer through arrival, order and exit.
 * Between those steps Roll lets time pass and saves the pictures. Each visit returns the highest
 * triangle and draw counts of its pictures, which Run reports under the customer's path.
 */
using System.CommandLine;
using Frostwhirl.Content.Cafe;
using Frostwhirl.Content.Ingredients;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Tweens;
using Game.Cafe;
using UI.Windows;

namespace Frostwhirl.Workbench.Verbs;

public sealed class CafeVerb()
    : Verb("cafe", "Films each customer's visit, from the door to the exit, as numbered pictures.")
{
    private readonly Option<string> _out = new("--out") { Required = true };
    private readonly Option<float> _every = new("--every")
    {
        Description = "Seconds between pictures.",
        DefaultValueFactory = _ => 0.25f,
    };
    private readonly Option<string?> _only = new("--only") { Description = "The name of one customer." };

    protected override IEnumerable<Symbol> Inputs => [_out, _every, _only];

    protected override Outcome Run(ParseResult given)
    {
        var folder = Directory.CreateDirectory(given.GetRequiredValue(_out)).FullName;
        using var window = new WindowedHost();
        // Without --only the pattern does not match and each path passes.
        var visits = Customers
            .Paths.Where(path => given.GetValue(_only) is not { } name || Path.GetFileName(path) == name)
            .ToDictionary(path => path, path => Film(window, path, folder, given.GetValue(_every)));
        return new(new { visits });
    }

    private static object Film(WindowedHost window, string path, string folder, float interval)
    {
        using var host = new HeadlessHost();
        var game = host.StartGame();
        var (frame, triangles, draws) = (0, 0L, 0L);
        // Clears the customers that the game has already made, so that they are not in the film.
        // The list is copied first because destroying them could change the collection being
        // walked.
        foreach (var early in host.World.Scenes.All<Customer>().ToList())
            early.Object.Destroy();

        var generator = game.Game.Create<CustomerGenerator>(new CustomersConfig(path));
        var customers = game.Game.Create<CustomersController>(generator);
        game.Get<CafeController>().MainMenuState();
        host.Run(2);
        customers.CreateNewCustomer();
        Roll(seconds: 5);

        var dessert = game.Get<CafeController>().OrderPoint.Object.Child("Dessert").Show(Showpieces.Rainbow).Transform;
        game.Get<SignalBus>().Subscribe<CustomerTakeOrderSignal>(() => dessert.ScaleTo(0, 0.3f));
        game.Get<WindowsController>().HideWindow();
        game.Get<CafeController>().Show();
        customers.HideOrder();
        Roll(seconds: 2);
        customers.RemoveCustomer();
        Roll(seconds: 3);
        return new { triangles, draws };

        void Roll(float seconds)
        {
            // A length that the interval does not divide runs over: 2 seconds at 0.3 take 7
            // pictures and last 2.1 seconds.
            for (var time = 0f; time < seconds; time += interval)
            {
                host.Run(interval);
                // The number runs on from one Roll to the next, so at the default interval a
                // visit's 20, 8 and 12 pictures are numbered 000 to 039.
                window.Capture(host.World).SavePng(Path.Combine(folder, $"{Path.GetFileName(path)}-{frame++:000}.png"));
                (triangles, draws) = (
                    Math.Max(triangles, window.Graphics.Triangles),
                    Math.Max(draws, window.Graphics.DrawCalls)
                );
            }
        }
    }
}
