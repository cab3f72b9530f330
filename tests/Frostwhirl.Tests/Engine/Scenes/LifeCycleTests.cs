/*
 * Checks the order in which objects, components, scenes, delays and routines live and die in a
 * headless world. Most tests attach probes that write each life-cycle call into one shared list,
 * then step the host and compare the whole list, so both a missing call and an extra one fail.
 * Work that is deferred, such as loading scenes or destroying objects, is checked after a step.
 * The last test reads the world's step count in place of a list of calls.
 */
using Frostwhirl.Engine.Tweens;

namespace Frostwhirl.Tests.Engine.Scenes;

public class LifeCycleTests
{
    private readonly List<string> _steps = [];

    [Fact]
    public void ATemplateIsBuiltAndPreparedBeforeAnyCreationStep()
    {
        using var host = new HeadlessHost();
        var template = new Template(
            "t",
            root =>
            {
                root.Add(new Probe("a", _steps));
                // The child is made inactive before its probe is added, so its creation waits
                // until it is first activated.
                var hidden = root.Child("hidden");
                hidden.Active = false;
                hidden.Add(new Probe("b", _steps));
            }
        );

        var made = template.Spawn(prepare: _ => _steps.Add("prepare"));
        host.Step();
        Assert.Equal(["prepare", "a create", "a enable", "a start", "a update"], _steps);

        // The child's late activation creates and enables it at once. It is disabled again before
        // any step, so it never starts, and neither probe is disabled a second time on
        // destruction. The one object left is not of the test's making.
        _steps.Clear();
        made.Transform.Children[0].Object.Active = true;
        made.Active = false;
        made.Destroy();
        host.Step();
        Assert.Equal(["b create", "b enable", "a disable", "b disable", "a destroy", "b destroy"], _steps);
        Assert.Equal(1, host.World.ObjectCount);
    }

    [Fact]
    public void WhatIsPutUnderADestroyedObjectGoesToo()
    {
        using var host = new HeadlessHost();
        var (gone, moved) = (new SceneObject("gone"), new SceneObject("moved"));
        moved.Add(new Probe("moved", _steps));
        gone.DestroyNow();

        // Both ways of getting under a dead parent are tried: making a new child there and moving
        // a living object in. Neither may leave an object behind in the world.
        gone.Child("late");
        moved.Transform.SetParent(gone.Transform);
        host.Step();

        Assert.Contains("moved destroy", _steps);
        Assert.Equal(1, host.World.ObjectCount);
    }

    [Fact]
    public void ADelayThatIsNotANumberEndsAtOnceAndHoldsUpNoOther()
    {
        using var host = new HeadlessHost();
        // Every comparison with NaN is false, so a due time computed from it would never be
        // reached and could upset the order of other waits. The plain wait between the two shows
        // that its neighbours do not delay it.
        Task[] delays = [Wait.Seconds(double.NaN), Wait.NextStep(), Tween.After(float.NaN, () => { }).Ended];

        host.Step();

        Assert.All(delays, delay => Assert.True(delay.IsCompleted));
    }

    [Fact]
    public void AComponentThatThrowsDoesNotStopTheStep()
    {
        using var host = new HeadlessHost { FailsOnExceptions = false };
        // The failing probe is added first, so the good one updates only if the step goes on after
        // the exception. The host is told not to fail on exceptions and keeps them in its log
        // instead.
        new SceneObject("bad").Add(new Probe("bad", _steps) { Throws = true });
        new SceneObject("good").Add(new Probe("good", _steps));

        host.Step();

        Assert.Equal("good update", _steps[^1]);
        Assert.NotNull(Assert.Single(host.Log).Exception);
    }

    [Fact]
    public void AHeldSceneWaitsAndASingleLoadSparesOnlyPersistentObjects()
    {
        var catalog = new AssetCatalog().Add(new SceneRecipe("A", _ => { })).Add(new SceneRecipe("B", _ => { }));
        using var host = new HeadlessHost(catalog: catalog);
        var scenes = host.World.Scenes;
        scenes.Load("A");
        host.Step();
        // One object hangs under the persistent root and the other lands in the active scene,
        // which the next single load replaces.
        var (kept, lost) = (scenes.Persistent.Root.Child("kept"), new SceneObject("lost"));

        var load = scenes.Load("B");
        load.HoldActivation = true;
        host.Step(3);
        // A held load stops at 0.9 and leaves the old scene active however many steps pass. One
        // step after the hold is lifted, the scenes are swapped.
        Assert.Equal((0.9f, "A"), (load.Progress, scenes.Active.Name));

        load.HoldActivation = false;
        host.Step();
        Assert.Equal(("B", true, false), (Assert.Single(scenes.Loaded).Name, kept.IsAlive, lost.IsAlive));
    }

    [Fact]
    public void AnAdditiveSceneJoinsAndUnloadingItDestroysItsObjectsAlone()
    {
        var catalog = new AssetCatalog()
            .Add(new SceneRecipe("A", root => root.Child("a").Add(new Probe("a", _steps))))
            .Add(new SceneRecipe("B", root => root.Child("b").Add(new Probe("b", _steps))));
        using var host = new HeadlessHost(catalog: catalog);
        var scenes = host.World.Scenes;
        scenes.Load("A");
        host.Step();
        scenes.Load("B", SceneLoadMode.Additive);
        host.Step(2);
        Assert.Equal(["A", "B"], scenes.Loaded.Select(scene => scene.Name));

        _steps.Clear();
        scenes.Unload("B");
        // Unloading a name that is not loaded is quietly ignored.
        scenes.Unload("not loaded");
        host.Step();

        Assert.Equal(("A", "A"), (Assert.Single(scenes.Loaded).Name, scenes.Active.Name));
        // The unloaded scene's probe is gone before updates run in that step, so it gets no last
        // update.
        Assert.Equal(["b disable", "b destroy", "a update"], _steps);
    }

    [Fact]
    public void DelaysAndRoutinesFollowTheWorldsClock()
    {
        using var host = new HeadlessHost();
        var owner = new SceneObject("owner").Add(new Probe("owner", []));
        var woke = new List<long>();
        Sleep().Forget();
        owner.StartRoutine(Tick());

        host.Run(1);
        // Deactivating the owner ends its routine for good, and activating it again does not
        // resume it. Otherwise a tick would follow at step 72. The sleep has no owner and carries
        // on.
        owner.Object.Active = false;
        owner.Object.Active = true;
        host.Run(1);

        // The clock makes 60 steps a second: 0.4 s is 24 steps and 1.5 s is 90. The first tick
        // runs as soon as the routine starts, at step 0. The sleeper writes its count negated to
        // tell it from the ticks.
        Assert.Equal([0, 24, 48, -90], woke);

        async Task Sleep()
        {
            await Wait.Seconds(1.5);
            woke.Add(-host.World.StepCount);
        }

        IEnumerable<Rest> Tick()
        {
            while (true)
            {
                woke.Add(host.World.StepCount);
                yield return new Rest(0.4f);
            }
        }
    }

    /// <summary>
    /// Writes its name and the call into a list owned by the test, so that the order across several
    /// probes can be read from one place.
    /// </summary>
    private sealed class Probe(string name, List<string> steps) : Component, IUpdatable
    {
        public bool Throws { get; init; }

        /// <summary>
        /// The throw happens while the argument is evaluated, so a failing probe adds no update
        /// entry.
        /// </summary>
        public void Update() => steps.Add(Throws ? throw new InvalidOperationException() : $"{name} update");

        protected override void OnCreate() => steps.Add($"{name} create");

        protected override void OnEnable() => steps.Add($"{name} enable");

        protected override void OnStart() => steps.Add($"{name} start");

        protected override void OnDisable() => steps.Add($"{name} disable");

        protected override void OnDestroy() => steps.Add($"{name} destroy");
    }
}
