/*
 * Walks the customers through a whole visit in the running game and tests how the next visitor is
 * drawn. The visit is followed through its signals and positions: in by the door, a stop to order,
 * a reach for the dessert, and out again. Each customer gets a controller with a config of just
 * that one path, so chance does not decide who comes.
 */
using Frostwhirl.Content.Cafe;
using Frostwhirl.Engine.Animation;
using Frostwhirl.Engine.Injection;
using Game.Cafe;

namespace Frostwhirl.Tests.Game.Gameplay;

public class CafeTests
{
    [Fact]
    [Trait("Speed", "Slow")]
    public void EachCustomerWalksInOrdersReachesForTheDessertAndLeaves()
    {
        using var host = new HeadlessHost();
        var game = host.StartGame();
        var (way, signals) = (game.Get<CustomersView>(), game.Get<SignalBus>());
        var door = (DoorAnimator)way.DoorAnimator;
        host.Run(5);
        // The handlers capture these two variables, so the loop can reset them for each customer
        // without subscribing again.
        var (readies, takes) = (0, 0);
        signals.Subscribe<CustomerReadySignal>(() => readies++);
        signals.Subscribe<CustomerTakeOrderSignal>(() => takes++);

        foreach (var path in Customers.Paths)
        {
            (readies, takes) = (0, 0);
            var customers = game.Game.Create<CustomersController>(
                game.Game.Create<CustomerGenerator>(new CustomersConfig(path))
            );
            customers.CreateNewCustomer();
            // A new customer is recognised by standing exactly on the start point, so the search
            // has to come before any time passes.
            var customer = host
                .World.Scenes.All<Customer>()
                .Single(one => one.Transform.Position == way.StartPoint.Position);
            host.RunUntil(() => customer.Transform.Position != way.StartPoint.Position);
            Assert.InRange(door.LeftDoor.LocalAngles.Y, 90, 100);

            host.RunUntil(() => readies == 1);
            Assert.InRange(Vector3.Distance(way.BreakPoint.Position, customer.Transform.Position), 0, 0.001f);
            Assert.Equal(1, ((OrderAnimator)customer.OrderAnimator).BubbleRoot.LocalScale.X, 0.01f);
            // Facing along Z again means that the door has closed behind the customer.
            Assert.InRange(door.LeftDoor.Forward.Z, 0.999f, 1.001f);

            customers.RemoveCustomer();
            // The second call must have no effect; the counts at the end of the visit would show a
            // second order taken.
            customers.RemoveCustomer();
            host.RunUntil(() => takes == 1);
            Assert.Equal(Quaternion.Identity, customer.Transform.Rotation);
            var hands = customer
                .Object.AllBelow<Animator>()
                .Single()
                .Transform.Children.Where(joint => joint.Object.Name == "Hand")
                .ToList();
            // The middle between the hands stands for the grip, which may miss the order point by
            // 0.35 at most.
            var between = (hands[0].Position + hands[1].Position) / 2;
            Assert.InRange(Vector3.Distance(between, game.Get<CafeController>().OrderPoint.Position), 0, 0.35f);

            // The way out leads towards smaller X, so this waits until the customer has really set
            // off from the break point.
            host.RunUntil(() => customer.Transform.Position.X < way.BreakPoint.Position.X - 0.01f);
            Assert.Equal(90, customer.Transform.Angles.Y, 1f);
            host.RunUntil(() => !customer.Object.IsAlive, withinSeconds: 3);
            Assert.Equal((1, 1), (readies, takes));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(6)]
    public void EveryoneComesButNobodyTwiceRunningUnlessAlone(int count)
    {
        using var host = new HeadlessHost();
        var config = new CustomersConfig([.. Customers.Paths.Take(count)]);
        var visits = Enumerable.Range(0, 100).Select(_ => config.GetRandomCustomer()).ToList();
        // A hundred visits make it all but certain that each of six customers comes if they are
        // drawn evenly.
        Assert.Equal(count, visits.Distinct().Count());
        // Pairs each visit with the next one. A repeat is expected with a single customer and
        // forbidden with more.
        Assert.Equal(count == 1, visits.Zip(visits.Skip(1)).Any(pair => pair.First == pair.Second));
    }
}
