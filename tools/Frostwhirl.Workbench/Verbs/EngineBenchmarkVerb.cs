/*
 * Measures a step with thousands of looping tweens, a step of a scene busy with physics and
 * animation, and one cut of the mesh slicer. MeasureSteps builds each scene in a fresh host and
 * hands the world's step to Measure, which warms up before it takes its samples; the slicer goes
 * to Measure directly. The verb fails when tweens have gone missing or are too slow, or when
 * either scene's steps allocate. The times of the busy step and of the slicer are only reported.
 */
using System.CommandLine;
using System.Diagnostics;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Animation;
using Frostwhirl.Engine.Physics;
using Frostwhirl.Engine.Slicing;
using Frostwhirl.Engine.Tweens;

namespace Frostwhirl.Workbench.Verbs;

public sealed class EngineBenchmarkVerb() : Verb("bench-engine", "Measures tweens, a busy step and the mesh slicer.")
{
    private const int TweenCount = 5000;
    private const double TweenBudgetMilliseconds = 1;
    private const int Samples = 600;

    // Long enough for the runtime to have optimised the hot code, and for every list to have reached its size.
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    protected override IEnumerable<Symbol> Inputs => [];

    protected override Outcome Run(ParseResult given)
    {
        var tweens = MeasureSteps(StartTweens);
        var busy = MeasureSteps(BuildBusyScene);
        // Made outside the measured action, so that slice_ms is the time of the cut and not of
        // building the ball.
        var ball = Shapes.Ball(0.5f, 40).Merge().Mesh;
        var face = new CutFace((point, _) => point.XY) { Spacing = 0.1f };
        var slice = Measure(() => MeshSlicer.Cut(ball, new(0.05f, 0, 0), new(1, 0.3f, 0.2f), face));
        return new(
            new
            {
                tweens = TweenCount,
                tweens_live = tweens.LiveTweens,
                tweens_step_ms = tweens.Milliseconds,
                tweens_bytes = tweens.Bytes,
                busy_step_ms = busy.Milliseconds,
                busy_bytes = busy.Bytes,
                slice_triangles = ball.Indices.Length / 3,
                slice_ms = slice.Milliseconds,
            },
            Ok: tweens.LiveTweens >= TweenCount
                && tweens.Milliseconds < TweenBudgetMilliseconds
                && tweens.Bytes + busy.Bytes == 0
        );
    }

    /// <returns>Also how many tweens are still playing once the steps have been measured.</returns>
    private static (double Milliseconds, long Bytes, int LiveTweens) MeasureSteps(Action<SceneObject> build)
    {
        using var host = new HeadlessHost();
        build(new SceneObject("Benchmark"));
        var (milliseconds, bytes) = Measure(host.World.Step);
        // The live tweens are counted before the host is disposed, since the return value is
        // worked out first.
        return (milliseconds, bytes, Tween.LiveCount);
    }

    /// <summary>The median time of one run, and the bytes that all the runs allocate together.</summary>
    private static (double Milliseconds, long Bytes) Measure(Action run)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < WarmUp)
            run();

        // Allocated before the counter is read, so that the array is not charged to the runs.
        var times = new double[Samples];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Samples; i++)
        {
            watch.Restart();
            run();
            times[i] = watch.Elapsed.TotalMilliseconds;
        }
        // A total over all the samples, not an average, so one allocation in one step is enough to
        // fail the verb. Only this thread's allocations are counted.
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        // Index 300 of 600 sorted times is the upper of the two middle ones. The sort allocates
        // too, which is why the byte count is closed before it.
        return (times.Order().ElementAt(Samples / 2), allocated);
    }

    private static void StartTweens(SceneObject root)
    {
        Func<Transform, Tween>[] kinds =
        [
            mover => mover.MoveTo(Vector3.One, 1),
            mover => mover.ScaleTo(2, 0.7f).Eased(Ease.OutBack),
            mover => mover.RotateLocalTo(new Vector3(0, 90, 0), 1.3f),
            mover => mover.PunchScale(Vector3.One, 0.9f),
            mover => Tween.Sequence(mover).Append(mover.MoveLocalYTo(1, 0.4f)).Wait(0.1f).Call(static () => { }),
        ];
        // The kinds take turns, which gives 1000 movers of each. They loop so that they are still
        // live when the samples end, as Run checks.
        for (var i = 0; i < TweenCount; i++)
            kinds[i % kinds.Length](root.Child("Mover").Transform).Looped(yoyo: true);
    }

    /// <summary>Fifty bodies at rest, twenty riding a lift through a trigger, and twenty animated walkers.</summary>
    private static void BuildBusyScene(SceneObject root)
    {
        root.Child("Floor", new(0, -0.5f, 0)).Add(new BoxCollider { Size = new(40, 1, 40) });
        // The gate spans heights 1.9 to 2.1. A crate on the lift rises from 1.25–1.75 to
        // 2.25–2.75, so each ride carries it into the trigger and out on the other side.
        root.Child("Gate", new(0, 2, -5)).Add(new BoxCollider { Size = new(30, 0.2f, 2), IsTrigger = true });
        var lift = root.Child("Lift", new(0, 1, -5));
        lift.Add(new BoxCollider { Size = new(30, 0.5f, 3) });
        lift.Transform.MoveYTo(2, 1).Eased(Ease.InOutSine).Looped(yoyo: true);
        for (var i = 0; i < 70; i++)
        {
            // The first twenty stand exactly on the lift, whose top is at 1.25. The rest touch the
            // floor in rows of ten: crate 37 is at x 7, z 3.
            var crate = root.Child("Crate", i < 20 ? new(i - 10, 1.5f, -5) : new(i % 10, 0.25f, i / 10));
            crate.Add(new BoxCollider { Size = new(0.5f) });
            crate.Add(new PhysicsBody());
        }

        for (var i = 0; i < 20; i++)
        {
            var walker = root.Child("Walker", new(i, 3, 0));
            var idle = new KeyframeClip("Idle", 0.5f).Scale(walker.Transform, (0, 1), (0.5f, 1.1f));
            var walk = new KeyframeClip("Walk", 0.5f).Angles(walker.Transform, time => new(time * 90, 0, 0));
            var animator = walker.Add(new Animator(idle, walk).OnTrigger("go", "Walk").After("Walk", "Idle"));
            animator.StartRoutine(Stroll(animator));
        }
    }

    private static IEnumerable<Rest> Stroll(Animator animator)
    {
        while (true)
        {
            // The walkers stand above the floor, so the ray has something to hit, and each round
            // costs the step a cast as well as a trigger.
            if (PhysicsWorld.Current.Cast(new Ray(animator.Transform.Position, Vector3.Down)) is not null)
                animator.SetTrigger("go");
            yield return new Rest(1);
        }
    }
}
