/*
 * Exercises the container, the scene life cycle built on it, the component pool and the signal
 * bus. The small types at the end are the things to inject: Cone mixes services, arguments and an
 * id, Hen and Egg need each other, and Clerk and Counter do too. Clerk and Counter also write
 * their life-cycle steps to one shared list, so the order of calls can be compared as a whole.
 */
using Frostwhirl.Engine.Injection;

namespace Frostwhirl.Tests.Engine.Injection;

public class ContainerTests
{
    private interface IFlavour;

    [Fact]
    public void TheNearestAndMostSpecificBindingWinsAndListsGatherThemAll()
    {
        var parent = new Container();
        parent.Single<IFlavour, Mint>();
        var child = new Container(parent);
        child.PerUse<IFlavour, Berry>();
        // This binding counts for Cone alone, and beats the child's general Berry there.
        child.Single<IFlavour, Mint>().OnlyFor<Cone>();
        child.Instance("crunchy").WithId("topping");

        var cone = child.Create<Cone>(3);

        Assert.IsType<Mint>(cone.Flavour);
        // Scoops comes from the argument to Create and Topping from the id. Extra stays null
        // because Berry is bound only as IFlavour, not as itself.
        Assert.Equal((3, "crunchy", null), (cone.Scoops, cone.Topping, cone.Extra));
        Assert.NotSame(child.Resolve<IFlavour>(), child.Resolve<IFlavour>());
        // The list runs from the child outwards: the child's Berry is at 0 and the parent's Mint
        // at 1, without the binding kept for Cone.
        Assert.Same(parent.Resolve<IFlavour>(), child.Resolve<List<IFlavour>>()[1]);
    }

    [Fact]
    public void AServiceThatCouldNotBeInjectedIsNeverHandedOutHalfMade()
    {
        var container = new Container();
        container.Single<Counter>();

        Assert.Throws<InjectionException>(() => container.Resolve<Counter>());
        // The second call matters: a single instance stored before its injection failed would be
        // returned here instead of throwing.
        Assert.Throws<InjectionException>(() => container.Resolve<Counter>());
    }

    [Fact]
    public void AMissingOrCircularDependencyShowsItsChain()
    {
        var container = new Container();
        container.Single<Hen>();
        Assert.Equal(
            "Nothing is bound to Egg, needed by Hen.",
            Assert.Throws<InjectionException>(() => container.Resolve<Hen>()).Message
        );

        // With Egg bound, the chain gets one link further and comes back to Hen, which is still
        // being made.
        container.Single<Egg>();
        Assert.Equal(
            "Hen depends on itself, needed by Hen -> Egg.",
            Assert.Throws<InjectionException>(() => container.Resolve<Hen>()).Message
        );
    }

    [Fact]
    public void ACreationHookMayResolveWhatDependsOnTheNewObject()
    {
        var container = new Container();
        Cone? seen = null;
        // Resolving Cone makes Mint, whose hook resolves Cone again. Mint must already be
        // available by then, and the outer call must return the Cone made in the hook rather than
        // a second one.
        container.Single<IFlavour, Mint>().OnCreated(_ => seen = container.Resolve<Cone>());
        container.Instance("plain").WithId("topping");
        container.Single<Cone>().WithArguments(1);

        var cone = container.Resolve<Cone>();

        Assert.Same(cone, seen);
    }

    [Fact]
    public void ASceneIsInjectedCreatedInitialisedTickedAndDisposedInThatOrder()
    {
        var steps = new List<string>();
        var catalog = new AssetCatalog().Add(
            ProjectInstallers.Path,
            () => new ProjectInstallers(new Installer(c => c.Instance(steps)))
        );
        var scene = new SceneRecipe(
            "Shop",
            root =>
            {
                root.Add(
                    new SceneContext(
                        new Installer(c =>
                        {
                            // Counter already stands in the scene, so Clerk can take it in its
                            // constructor although Counter's own Bind asks for Clerk.
                            c.Single<Counter>().FromScene();
                            c.Single<Clerk>().WithInterfaces();
                        })
                    )
                );
                root.Child("counter").Add(new Counter());
            }
        );

        // Leaving the block disposes the host, which brings the last step, so the list is compared
        // only afterwards.
        using (var host = new HeadlessHost(catalog: catalog))
        {
            host.World.Scenes.Open(scene);
            host.Step();
        }

        Assert.Equal(["inject", "create", "initialise", "start", "tick", "dispose"], steps);
    }

    [Fact]
    public void APoolReusesItemsOnceEachAndDestroysItsSurplus()
    {
        using var host = new HeadlessHost();
        var container = new Container();
        container.Instance(new List<string>());
        // Pooled counters are injected from this container, and their Bind needs a Clerk, which in
        // turn needs a Counter.
        container.Single<Counter>().From(_ => new Counter());
        container.Single<Clerk>();
        var pool = new ComponentPool<Counter>(
            container,
            new Template("c", root => root.Add(new Counter())),
            settings: new(MaxSize: 1)
        );
        var (first, second) = (pool.Spawn(), pool.Spawn());

        pool.Despawn(first);
        // Returning an item twice must store it once; otherwise both of the last two spawns would
        // get the same object.
        pool.Despawn(first);
        // The one place is taken by the first item, so the second is destroyed, which is checked
        // after a step.
        pool.Despawn(second);
        host.Step();

        Assert.Equal((true, false, false), (first.IsAlive, first.Object.Active, second.IsAlive));
        Assert.Same(first, pool.Spawn());
        Assert.NotSame(first, pool.Spawn());
    }

    [Fact]
    public void OnlyTheStrictFireNeedsADeclarationAndARemovedHandlerIsSkipped()
    {
        using var host = new HeadlessHost();
        var bus = new SignalBus();
        bus.FireIfDeclared<Mint>();
        Assert.Throws<InvalidOperationException>(bus.Fire<Mint>);

        var heard = new List<string>();
        // Kept in a variable because unsubscribing needs the same delegate that was subscribed.
        Action late = () => heard.Add("late");
        bus.Declare<Mint>();
        // Removes a later handler while the signal is being fired: it must be skipped, and the one
        // after it still called.
        bus.Subscribe<Mint>(_ => bus.Unsubscribe<Mint>(late));
        bus.Subscribe<Mint>(late);
        bus.Subscribe<Mint>(() => heard.Add("last"));
        bus.Fire<Mint>();

        Assert.Equal(["last"], heard);
    }

    private sealed class Mint : IFlavour;

    private sealed class Berry : IFlavour;

    private sealed record Cone(IFlavour Flavour, int Scoops, [Inject("topping")] string Topping, Berry? Extra = null);

    private sealed record Hen(Egg Egg);

    private sealed record Egg(Hen Hen);

    private sealed class Clerk(Counter counter, List<string> steps) : IStartingService, ITickingService, IDisposable
    {
        /// <summary>
        /// Writes a different word if the counter is not yet running, so a wrong order shows in the
        /// list.
        /// </summary>
        public void Initialize() => steps.Add(counter.IsRunning ? "initialise" : "too early");

        public void Tick() => steps.Add("tick");

        public void Dispose() => steps.Add("dispose");
    }

    private sealed class Counter : Component
    {
        [Inject]
        private List<string> Steps { get; set; } = null!;

        protected override void OnCreate() => Steps.Add("create");

        protected override void OnStart() => Steps.Add("start");

        [Inject]
        private void Bind(Clerk clerk) => Steps.Add("inject");
    }
}
